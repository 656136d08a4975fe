namespace Tovrena;

/// <summary>Marks a squad that the dragged one can merge with.</summary>
public sealed class MergePairIndicationOnDrag : APairMarker
{
    public void Refresh() => PlayPunchAnimation();
}
