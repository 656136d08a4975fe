namespace Tovrena;

/// <summary>Calls in extra squads for an ad.</summary>
public sealed class UIFightHelpButton : UIButtonClick
{
    public UIShowHideElement m_showHide = null!;

    private bool _isOffered;

    /// <summary>A repeated offer does not restart the button's entrance.</summary>
    public void Toggle(bool a_on)
    {
        if (a_on && IsActiveAndEnabled)
            return;

        _isOffered = a_on;
        if (a_on)
            m_showHide.Show(true);
        else
            m_showHide.Hide(false);
    }

    protected override void OnAwakeRoutine()
    {
        base.OnAwakeRoutine();
        m_showHide = Get<UIShowHideElement>()!;
    }

    // A button that is inactive in the scene starts only with its first offer.
    protected override void OnStart()
    {
        if (!_isOffered)
            m_showHide.Hide(false);
    }

    protected override void OnButtonClick()
    {
        if (_isOffered)
            RewardedAd.Offer(MyButton!, Owner, Constants.ADPlacement.CombatHelpUnits, OnAdResult);
    }

    private void OnAdResult(bool isWatched)
    {
        if (!isWatched || UIFight.RunningFight is not { } fight)
            return;

        fight.SpawnFightHelp();
        Toggle(false);
    }
}
