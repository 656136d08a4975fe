namespace Quorvik;

/// <summary>
/// Holds the controls on its object and below while the taps that brought them on go on: a player who taps on quickly
/// means every tap of that burst for the screen that went, not for the one that comes in its place.
/// </summary>
public sealed class UITapBurstGate : Component, IClickGate
{
    /// <summary>A tap within this long of the one before belongs to the same burst.</summary>
    public float BurstGap = 0.5f;

    private bool _isHolding;

    bool IClickGate.HoldsClicks => _isHolding;

    /// <summary>Holds from now until the pointer has rested for a burst's gap; a pointer that is already at rest lets go at once.</summary>
    public void HoldWhileTapping() => _isHolding = true;

    protected override void OnUpdate()
    {
        if (_isHolding && Time.UnscaledSinceStart - Input.LastPressAt >= BurstGap)
            _isHolding = false;
    }
}
