namespace Tovrena.Desktop;

/// <summary>How much of a frame is worth doing, by what the player can see of the window.</summary>
internal enum FrameWork
{
    /// <summary>Minimised: the game is in the background until the window comes back.</summary>
    Rest,

    /// <summary>Hidden or covered: the game goes on, but a picture would cost a software renderer cores for nothing.</summary>
    Step,

    Draw,
}
