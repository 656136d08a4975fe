namespace Quorvik;

/// <summary>Keeps its object facing the same way as the main camera.</summary>
public sealed class FaceToCamera : Component
{
    public Camera? FaceToMe;

    protected override void OnEnable() => FaceToMe = Camera.Main;

    protected override void OnLateUpdate()
    {
        if (FaceToMe.IsAlive())
            Transform.Rotation = FaceToMe.Transform.Rotation;
    }
}
