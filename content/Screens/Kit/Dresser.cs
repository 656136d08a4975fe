namespace Tovrena.Content;

/// <summary>Keeps a piece of decoration in step with the controls that it dresses, while its object is shown.</summary>
internal sealed class Dresser : Component
{
    public Action? Refresh { get; init; }

    public Action? Hidden { get; init; }

    protected override void OnLateUpdate() => Refresh?.Invoke();

    protected override void OnDisable() => Hidden?.Invoke();
}
