namespace Engine;

/// <summary>A component that hears of the bodies which enter the trigger on its object.</summary>
public interface ITriggerListener
{
    /// <summary>Once per entry, after the physics step. Being inside when the trigger appears counts as entering.</summary>
    void OnTriggerEnter(Collider2D other);
}
