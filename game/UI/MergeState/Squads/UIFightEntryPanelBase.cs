/*
 * Presents one squad over a fading background. Init records the resting colour and rotation and
 * closes the panel, so it has to run before Show. Show stores the squad's id and level, and
 * OnShowRoutine then fades in, loads the preview and fills the stats. Hide clears IsOpen at once,
 * but the owner stays active until the fade ends. Derived panels extend the two routines and call
 * the base versions.
 */
namespace Tovrena;

/// <summary>Base of the full-screen panels that present one squad, with a preview of its units and its stats.</summary>
public abstract class UIFightEntryPanelBase : Component
{
    private const float FadeSeconds = 0.25f;
    private const float CheerInterval = 0.25f;

    private static readonly int s_stateKey = Animator.Hash("CurrentState");

    public Image BGOverlay = null!;
    public UIShowHideElement MainPanel = null!;
    public Transform UnitParent = null!;
    public Quaternion UnitParentInitialRotation;
    public Template m_entryPrefab = null!;
    public Color BGOverlayColor;
    public string m_entryId = "";
    public int m_entryLvl;
    public UIFightEntryStats? m_stats;

    /// <summary>False from the moment the panel starts to close.</summary>
    public bool IsOpen { get; private set; }

    public virtual void Init()
    {
        UnitParentInitialRotation = UnitParent.LocalRotation;
        BGOverlayColor = BGOverlay.Color;
        OnHideRoutine();
        Owner.SetActive(false);
    }

    /// <summary>A panel that is up is never replaced.</summary>
    public void Show(string a_fightEntryID, int a_fightEntryLevel)
    {
        // Tests the active object rather than IsOpen, so a panel still fading out refuses a new
        // squad as well.
        if (Owner.ActiveSelf)
            return;

        m_entryId = a_fightEntryID;
        m_entryLvl = a_fightEntryLevel;
        OnShowRoutine();
    }

    public void Hide()
    {
        if (IsOpen)
            OnHideRoutine();
    }

    protected virtual void OnShowRoutine()
    {
        IsOpen = true;
        // Starts from clear so that the fade below runs the whole way up to the recorded colour.
        BGOverlay.Color = Color.Clear;
        Owner.SetActive(true);
        BGOverlay.Refade(BGOverlayColor, FadeSeconds);
        MainPanel.Show(false);
        LoadUnitVisual(m_entryId, m_entryLvl).Forget();
        m_stats?.Refresh(m_entryId, m_entryLvl);
    }

    protected virtual void OnHideRoutine()
    {
        IsOpen = false;
        MainPanel.Hide(false);
        BGOverlay.Refade(Color.Clear, FadeSeconds).OnComplete(() => Owner.SetActive(false));
    }

    private async Task LoadUnitVisual(string a_fightEntryID, int a_level)
    {
        var copy = m_entryPrefab.Instantiate();
        if (copy.GetBelow<FightEntry>() is not { } entry)
        {
            copy.CustomDestroy();
            return;
        }

        // The old preview goes only once the new copy proves to hold a squad; otherwise it stays.
        UnitParent.DisposeChildren();
        entry.Refresh(Configs.I.AllUnits.GetFightEntry(a_fightEntryID, a_level), TovrenaStatics.PlayerTeamID());
        copy.Transform.SetParent(UnitParent, keepWorld: false);
        TovrenaStatics.DODefaultPunchScale(copy.Transform);
        // Undoes any turn given to the previous squad.
        UnitParent.LocalRotation = UnitParentInitialRotation;

        var token = TheGameMode.GetCancellationToken();
        foreach (var unit in copy.GetAllBelow<FightUnit>())
        {
            // Units cheer one after another: with three of them, at about 0.25, 0.5 and 0.75
            // seconds.
            await Wait.Seconds(CheerInterval, token);
            // A unit can be gone after the wait, for instance when a later Show has cleared the
            // preview.
            if (!unit.IsAlive() || !unit.Visual.IsAlive())
                continue;

            unit.Visual.Get<Animator>()?.SetInteger(s_stateKey, (int)FightUnit.EState.WIN);
            unit.Get<Collider2D>()?.Enabled = false;
        }
    }
}
