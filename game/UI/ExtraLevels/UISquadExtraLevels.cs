namespace Tovrena;

/// <summary>One "+N" for a whole squad, so that a late board reads one squad at a time rather than one toy at a time.</summary>
public sealed class UISquadExtraLevels : Component
{
    public FightEntry m_squad = null!;
    public Canvas m_canvas = null!;
    public UIMaxVisualLevelReachedIndication m_label = null!;

    private int m_shown;

    protected override void OnCreate() => m_canvas.Enabled = false;

    // A squad's toys are all of one kind and level, so its first toy speaks for it.
    protected override void OnLateUpdate()
    {
        int delta = m_squad.Units is [var unit, ..] ? TovrenaStatics.GetLevelsPastLastLook(unit.UID, unit.Level) : 0;
        m_canvas.Enabled = delta > 0;
        if (delta > 0 && delta != m_shown)
            m_label.BeginPlay(m_shown = delta);
    }
}
