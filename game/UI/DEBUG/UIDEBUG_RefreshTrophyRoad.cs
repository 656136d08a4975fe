namespace Tovrena;

/// <summary>A debug button that plays the trophy road's loss animation for one level after another.</summary>
public sealed class UIDEBUG_RefreshTrophyRoad : UIButtonClick
{
    public UITrophyRoad TR = null!;
    public int StartIndex;

    protected override void OnButtonClick() => TR.CombatAnimation(false, StartIndex++, 0);
}
