/*
 * Builds backdrops and burst effects on a headless host and judges them by their vertices and by
 * what reaches the draw list.
 */
using Tovrena.Content;

namespace Tovrena.Tests;

public sealed class SceneryTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Nothing_stands_on_the_field_once_the_board_props_are_hidden(int id)
    {
        using var host = new HeadlessHost();
        var backdrop = Scene.Add(BackdropLooks.Build(id));
        backdrop.Transform.Find(BackdropLooks.BoardProps)!.Owner.SetActive(false);

        var points = backdrop.GetAllBelow<MeshRenderer>()
            .SelectMany(item => item.Mesh!.Vertices, (item, at) => Vector3.Transform(at.Position, item.Transform.LocalToWorld))
            .ToList();

        Assert.All(points, point => Assert.True(float.IsFinite(point.LengthSquared())));
        // Height is minus z, so a vertex at z -0.02 lies 0.02 up and passes, while one at -0.5
        // fails. Max throws on an empty sequence, so a backdrop with no vertex over the field
        // fails too.
        Assert.InRange(points.Where(point => Arena.Field.Contains(point.XY())).Max(point => -point.Z), 0, 0.03f);
    }

    [Fact]
    public void Every_burst_shows_then_ends_and_shows_again_when_reused()
    {
        using var host = new HeadlessHost();
        Scene.Add(new SceneObject("Camera").With(new Camera()).At(0, 0, -60));
        SceneObject[] bursts =
        [
            EffectLooks.Hit(), EffectLooks.UnitAppear(), EffectLooks.Poof(), EffectLooks.Bricks(), EffectLooks.ExtraForce(),
            EffectLooks.PowerUp(), EffectLooks.BackdropSwitch(), BlastLooks.Explosion(2), BlastLooks.Slam(2), BlastLooks.Magic(2),
            BlastLooks.MuzzleFlash(), SkillLooks.Shockwave(5), SkillLooks.Reinforcement(), SkillLooks.Flare(), SkillLooks.Clone(),
            SkillLooks.Vanish(),
        ];

        foreach (var burst in bursts)
        {
            Scene.Add(burst);
            Assert.True(ShowsAfter(0.05f), burst.Name);
            // Time runs on from the check before, so a burst has 1.5 s in all to end.
            Assert.False(ShowsAfter(1.45f), burst.Name);

            // Switching the same object off and on must start it afresh.
            burst.SetActive(false);
            burst.SetActive(true);
            Assert.True(ShowsAfter(0.05f), burst.Name);
            // A burst left in the scene could be drawn during the next one's checks.
            burst.DestroyNow();
        }

        bool ShowsAfter(float seconds)
        {
            var list = new DrawList();
            host.Run(seconds);
            host.World.Draw(list);
            return list.Scene.Sprites.Count + list.Scene.Meshes.Count > 0;
        }
    }
}
