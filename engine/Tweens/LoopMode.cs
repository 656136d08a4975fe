namespace Engine;

/// <summary>What an endless tween does when it reaches its end.</summary>
public enum LoopMode
{
    Restart,
    Yoyo,
}
