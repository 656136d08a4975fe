namespace Tovrena;

/// <summary>Asks for a rating on the way back from a fight, once the player has come far enough.</summary>
public sealed class TovrenaRateUsController : RateUsController
{
    protected override void OnStart()
    {
        base.OnStart();
        if (TheGameMode.Exist)
            TheGameMode.I.EventOnStateDeactivated += OnEventOnStateDeactivated;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (TheGameMode.Exist)
            TheGameMode.I.EventOnStateDeactivated -= OnEventOnStateDeactivated;
    }

    protected override bool ShowRateUsCondition(int IntParam, bool BoolParam, float FloatParam) =>
        Configs.Exist && IntParam >= Configs.I.General.RateUsShowAfter;

    private void OnEventOnStateDeactivated(TheGameMode.EState InResponsibleForState)
    {
        if (InResponsibleForState == TheGameMode.EState.FIGHT && TheGameMode.CurrentUser is { } user)
            ShowRateUs(user.CurrentLevelIndex, false, 0);
    }
}
