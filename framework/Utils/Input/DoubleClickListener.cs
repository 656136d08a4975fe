/*
 * Counts clicks that pass the click gate while OnUpdate runs down the time left for the second
 * one.
 */
namespace Quorvik;

/// <summary>Recognises two clicks in quick succession.</summary>
public class DoubleClickListener : Component, IClickTarget
{
    public float ClickDelay = 0.5f;

    private float ClickDelayRemained;
    private int ClickCount;

    public event Action? EventDoubleClick;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!ClickGates.LetThrough(Owner))
            return;

        ClickCount++;
        // A late click opens a new window: with clicks at 0, 0.8 and 1.0 s, the third fires,
        // paired with the second.
        if (ClickCount < 2 || ClickDelayRemained <= 0)
        {
            ClickDelayRemained = ClickDelay;
            return;
        }

        EventDoubleClick?.Invoke();
        ClickDelayRemained = -1;
        ClickCount = 0;
    }

    protected override void OnUpdate()
    {
        if (ClickDelayRemained > 0)
            ClickDelayRemained -= Time.Delta;
    }
}
