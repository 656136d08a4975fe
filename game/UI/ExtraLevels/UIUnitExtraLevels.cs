namespace Tovrena;

/// <summary>Shows a toy's own "+N", except on the board, where the toy's squad shows one for all its toys.</summary>
public sealed class UIUnitExtraLevels : Component
{
    public Canvas m_canvas = null!;

    private FightUnit? m_unit;
    private Transform? m_holder;
    private bool m_isKnown;

    // A toy leaves its squad's formation once, for the fight, so the label looks at what holds its toy only when that
    // changes, rather than climbing the hierarchy every frame for each of a large army's toys.
    protected override void OnLateUpdate()
    {
        m_unit ??= Owner.GetAbove<FightUnit>();
        var holder = m_unit?.Transform.Parent;
        if (m_isKnown && holder == m_holder)
            return;

        (m_isKnown, m_holder) = (true, holder);
        m_canvas.Enabled = holder?.Owner.Get<FightEntry>()?.Owner.GetAbove<MergeEntry>() is null;
    }
}
