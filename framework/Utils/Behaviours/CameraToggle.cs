namespace Quorvik;

/// <summary>Switches its object off unless it holds the main camera.</summary>
public sealed class CameraToggle : Component
{
    private Camera? CamComp;

    protected override void OnCreate() => CamComp = Get<Camera>();

    protected override void OnStart() => Owner.SetActive(CamComp is not null && CamComp == Camera.Main);
}
