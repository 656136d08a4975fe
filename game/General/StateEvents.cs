namespace Tovrena;

/// <summary>Switches a pair of handlers on the game mode's state events, when there is a game mode.</summary>
public static class StateEvents
{
    public static void Toggle(
        bool bSubs,
        GameStateController.OnStateResult InActivated,
        GameStateController.OnStateResult InDeactivated)
    {
        if (!TheGameMode.Exist)
            return;

        TheGameMode.I.EventOnStateActivated -= InActivated;
        TheGameMode.I.EventOnStateDeactivated -= InDeactivated;
        if (!bSubs)
            return;

        TheGameMode.I.EventOnStateActivated += InActivated;
        TheGameMode.I.EventOnStateDeactivated += InDeactivated;
    }
}
