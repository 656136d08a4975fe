namespace Tovrena.Content;

/// <summary>
/// A point on a giant's head that the fight camera keeps in frame from the fight's start, so that the first view shows
/// the giant whole and clear of the heading, however far behind the other enemies it stands.
/// </summary>
internal sealed class Landmark : Component
{
    private const float Weight = 1;
    private const float Radius = 1.5f;

    public static SceneObject At(float height) => new SceneObject(nameof(Landmark)).At(0, 0, -height).With(new Landmark());

    protected override void OnStart()
    {
        if (TheGameMode.CurrentFight is not null && Owner.GetAbove<FightUnit>() is not null && Scene.Find<TargetGroup>() is { } group)
            group.Add(Transform, Weight, Radius);
    }
}
