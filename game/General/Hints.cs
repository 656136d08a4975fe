/*
 * Events of TheGameMode drive two groups of hints, one for the board and one for the fight; each
 * looks for its next hint that is not stored as done and shows it with the shared finger and a
 * blocker. Click hints wait until OnLateUpdate finds their button live. Progress is kept in
 * Persistence, and once ALL_MERGE and ALL_FIGHT are both stored the tutorial destroys itself.
 */
namespace Tovrena;

/// <summary>The tutorial: one hint at a time, each shown until it is done and never again.</summary>
public sealed partial class Hints : Component
{
    public UIRect UIHint = null!;
    public UIRect HintFinger = null!;
    public UIRect BuyButton = null!;
    public UIRect FightButton = null!;

    /// <summary>The button that <see cref="FightButton"/> marks: the finger waits until a tap on it would start the fight.</summary>
    public UIFightButton? m_fightButton;
    public UIFightSkills m_skillsUI = null!;
    public SceneObject? BuyButtonRaycastBlocker;
    public SceneObject? MergeRaycastBlocker;
    public SceneObject? FightButtonRaycastBlocker;
    public SceneObject? UseSkillRaycastBlocker;
    public SceneObject? m_heroMoveRaycastBlocker;
    public Transform m_moveFirstPoint = null!;
    public Transform m_moveSecondsPoint = null!;
    public Camera MyCam = null!;
    public Canvas MyCanvas = null!;
    public EHint CurrentActiveHint;
    public Tween? CurrentSequence;

    private FingerGestures _finger = null!;

    /// <summary>The last two are never shown: each only closes its group.</summary>
    public enum EHint
    {
        NONE = 0,
        BUY_UNIT = 1,
        BUY_UNIT_2 = 2,
        MERGE_UNIT = 3,
        FIGHT_CLICK = 4,
        HERO_MOVE = 5,
        SKILL_USE = 6,
        ALL_MERGE = 7,
        ALL_FIGHT = 8,
    }

    /// <summary>
    /// The key holds the member's name, as in HintSaveKey_BUY_UNIT, so renaming a member loses its
    /// stored progress, while its number is not saved.
    /// </summary>
    public static string GetHintSaveKey(EHint hint) => $"HintSaveKey_{hint}";

    /// <summary>
    /// A hint with no record reads as 0 and so counts as not done.
    /// </summary>
    public static bool IsHintDone(EHint hint) => Persistence.GetEncrypted(GetHintSaveKey(hint), 0) != 0;

    /// <summary>
    /// Made here because OnStart may already need the finger, to hide it when everything is done.
    /// </summary>
    protected override void OnCreate() => _finger = new FingerGestures(HintFinger, UIHint);

    protected override void OnStart()
    {
        if (DestroyIfAllDone() || !TheGameMode.Exist)
            return;

        var gameMode = TheGameMode.I;
        gameMode.EventOnStateActivated += OnEventOnStateActivated;
        gameMode.EventOnNewEntry += OnEventOnNewEntry;
        gameMode.EventOnDrag += OnEventOnDrag;
        gameMode.EventOnSkillUse += OnEventOnSkillUse;
        gameMode.EventOnFightComplete += OnEventOnFightComplete;
    }

    protected override void OnLateUpdate()
    {
        ShowClickHintOnceLive();
        _finger.Follow();
    }

    protected override void OnDestroy()
    {
        if (!TheGameMode.Exist)
            return;

        var gameMode = TheGameMode.I;
        gameMode.EventOnStateActivated -= OnEventOnStateActivated;
        gameMode.EventOnNewEntry -= OnEventOnNewEntry;
        gameMode.EventOnDrag -= OnEventOnDrag;
        gameMode.EventOnSkillUse -= OnEventOnSkillUse;
        gameMode.EventOnFightComplete -= OnEventOnFightComplete;
    }

    private void OnEventOnStateActivated(TheGameMode.EState state)
    {
        if (state == TheGameMode.EState.FIGHT)
        {
            // Entering a fight completes this hint, whether or not the finger ever pointed at the
            // button.
            SetHintDone(EHint.FIGHT_CLICK);
            FightStateHints();
        }
        else if (state == TheGameMode.EState.MERGE)
        {
            MergeStateHints();
        }
    }

    private void SetHintDone(EHint hint)
    {
        Persistence.SaveEncrypted(GetHintSaveKey(hint), 1);
        // Clears whichever hint is active, not just the one given, so a following hint must be set
        // after this call. The finger is left as it is.
        SetCurrentActiveHint(EHint.NONE);
    }

    private void SetCurrentActiveHint(EHint hint)
    {
        CurrentActiveHint = hint;
        // All go off before one goes on, because hints share blockers: with BUY_UNIT active,
        // switching off BUY_UNIT_2 afterwards would switch off the same object.
        for (var other = EHint.BUY_UNIT; other <= EHint.SKILL_USE; other++)
            GetBlocker(other)?.SetActive(false);
        GetBlocker(hint)?.SetActive(true);
    }

    private SceneObject? GetBlocker(EHint hint) => hint switch
    {
        EHint.BUY_UNIT or EHint.BUY_UNIT_2 => BuyButtonRaycastBlocker,
        EHint.MERGE_UNIT => MergeRaycastBlocker,
        EHint.FIGHT_CLICK => FightButtonRaycastBlocker,
        EHint.HERO_MOVE => m_heroMoveRaycastBlocker,
        EHint.SKILL_USE => UseSkillRaycastBlocker,
        _ => null,
    };

    /// <summary>
    /// Also drops a click hint that is still waiting. CurrentActiveHint and its blocker stay, so a
    /// caller that ends the hint must reset them itself.
    /// </summary>
    private void DisableHintFinger()
    {
        _dueClickHint = EHint.NONE;
        CurrentSequence?.Kill();
        CurrentSequence = null;
        _finger.Hide();
    }

    private bool DestroyIfAllDone()
    {
        if (!IsHintDone(EHint.ALL_MERGE) || !IsHintDone(EHint.ALL_FIGHT))
            return false;

        // Comes before the destruction because a click hint parents the finger to a game button;
        // hiding it brings it back under UIHint, so that it goes too.
        DisableHintFinger();
        UIHint.Owner.Destroy();
        Owner.Destroy();
        return true;
    }
}
