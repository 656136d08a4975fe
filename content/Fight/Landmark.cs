namespace Tovrena.Content;

/// <summary>A point on a giant that the fight camera keeps in frame for as long as it follows that giant's feet.</summary>
internal sealed class Landmark : Component
{
    private const float Radius = 1.5f;

    private TargetGroup? _group;

    public static SceneObject At(float height) => new SceneObject(nameof(Landmark)).At(0, 0, -height).With(new Landmark());

    protected override void OnStart() => _group = Scene.Find<TargetGroup>();

    protected override void OnUpdate()
    {
        var feet = Owner.GetAbove<FightUnit>()?.Transform;
        var members = _group?.Members ?? [];
        for (int i = 0; i < members.Count && Enabled; i++)
        {
            if (members[i].Target != feet)
                continue;

            _group?.Add(Transform, members[i].Weight, Radius);
            Enabled = false;
        }
    }
}
