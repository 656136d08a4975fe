/*
 * Checks where the camera rig puts the view, both when blending between virtual cameras and when
 * framing a weighted group of targets. View creates the one camera and its rig on first use, and
 * NewGroup hangs the group on the same object. Tests change priorities, targets or time, step the
 * host, then read the camera's place or the Margin of a member.
 */
namespace Engine.Tests;

public sealed class CameraRigTests : HostedTest
{
    /// <summary>
    /// Spans 0.1 to 0.9 across and 0.3 to 0.8 up, so its centre is (0.5, 0.55), above the middle of
    /// the screen.
    /// </summary>
    private static readonly Rect s_safe = new(0.1f, 0.3f, 0.8f, 0.5f);

    private Camera View => field ??= Spawn(new Camera(), new CameraRig()).Get<Camera>()!;

    [Fact]
    public void The_rig_cuts_at_the_start_then_blends_on_scaled_time_and_falls_back_when_a_camera_goes()
    {
        var place = View.Transform;
        Spawn(new VirtualCamera { Priority = 1, FieldOfView = 30 }).At(10, 0);
        var other = Spawn().At(20, 0).Add(new VirtualCamera { FieldOfView = 50 });
        Host.Step();
        Assert.Equal((10, 30), (place.Position.X, View.FieldOfView));
        Host.Run(1);

        // Halfway through a 0.8 s blend the view is midway between the two cameras: x 15 between
        // 10 and 20, field of view 40 between 30 and 50. The second spent at time scale 0 must add
        // nothing.
        other.Priority = 2;
        Host.Run(0.4f);
        Time.Scale = 0;
        Host.Run(1);
        AssertNear(new(15, 40), new(place.Position.X, View.FieldOfView));

        Time.Scale = 1;
        other.Owner.SetActive(false);
        Host.Step();
        // The way back starts from the blended place, not from x 20, and does not cut to x 10.
        AssertNear(new(15, 0), place.Position.XY(), 0.05f);
        Host.Run(0.8f);
        AssertNear(new(10, 30), new(place.Position.X, View.FieldOfView));
    }

    [Theory]
    [InlineData(540, 960, 20, 3)]
    [InlineData(540, 960, 2, 40)]
    [InlineData(400, 1200, 20, 3)]
    [InlineData(1600, 900, 20, 40)]
    public void A_group_fills_the_safe_frame_from_the_first_frame_on_any_screen(int width, int height, float x, float y)
    {
        Host.World.ScreenSize = new Vector2Int(width, height);
        var group = NewGroup(maxDistance: 500);
        Transform[] members = [Member(group, -5, -10, weight: 10), Member(group, x, y), Member(group, 0, 0)];

        Host.Step();

        // The worst margin is close to zero: nobody's rim is outside and no room is wasted. The
        // heavy first member must not push the light ones out while all can fit.
        Assert.InRange(members.Min(Margin), -0.001f, 0.005f);
    }

    [Fact]
    public void When_not_all_fit_the_heaviest_stays_in_frame_and_a_death_moves_the_view_without_a_jump()
    {
        var group = NewGroup(maxDistance: 60);
        var hero = Member(group, 0, -20, weight: 10);
        // A row at y 60 is too far from the hero at y -20 to be shared from a distance of 60, so
        // weight decides who stays.
        var enemies = Enumerable.Range(0, 40).Select(i => Member(group, i, 60)).ToList();
        Host.Step();
        Assert.True(Margin(hero) > -0.001f);
        Assert.True(Margin(enemies[^1]) < 0);

        var before = View.Transform.Position;
        enemies.ForEach(enemy => enemy.Owner.DestroyNow());
        Host.Step();
        // Forty targets vanish at once, yet the view must start moving without covering more than
        // 0.2 in the frame.
        Assert.InRange(Vector3.Distance(before, View.Transform.Position), 0.001f, 0.2f);

        Host.Run(4);
        var seen = View.WorldToViewport(hero.Position);
        AssertNear(s_safe.Centre, seen.XY());
        // A lone hero needs little room, so the distance comes down to MinDistance.
        Assert.Equal(30, seen.Z, tolerance: 0.01f);

        before = View.Transform.Position;
        group.Clear();
        Host.Step();
        // An emptied group gives no target, and the view holds still.
        Assert.Equal(before, View.Transform.Position);
    }

    private TargetGroup NewGroup(float maxDistance)
    {
        var group = View.Owner.Add<TargetGroup>();
        var camera = new VirtualCamera { Group = group, SafeFrame = s_safe, MinDistance = 30, MaxDistance = maxDistance };
        Spawn(camera).Turned(-35, 0, 0);
        return group;
    }

    private Transform Member(TargetGroup group, float x, float y, float weight = 1)
    {
        var member = Spawn().At(x, y).Transform;
        // Margin assumes this same radius of 2 when it places the rim points.
        group.Add(member, weight, radius: 2);
        return member;
    }

    // How far a member's rim stays inside the safe frame, as a share of the design frame in the middle of the screen.
    private float Margin(Transform member)
    {
        // The largest rectangle of the design's proportions that fits the screen. Taking the
        // smaller ratio leaves bars on one axis, which the next step subtracts by half on each
        // side.
        var frame = Canvas.DesignSize * MathF.Min(Screen.Width / Canvas.DesignSize.X, Screen.Height / Canvas.DesignSize.Y);
        Vector3[] rim = [View.Transform.Right, -View.Transform.Right, View.Transform.Up, -View.Transform.Up];
        return rim.Min(side =>
        {
            var point = (View.WorldToScreen(member.Position + side * 2).XY() - (Screen.Size - frame) / 2) / frame;
            // Distances to the near and far edges. Either turns negative once the point passes its
            // edge, so the minimum over axes and sides is negative as soon as any rim point is
            // out.
            var margins = Vector2.Min(point - s_safe.Min, s_safe.Max - point);
            return MathF.Min(margins.X, margins.Y);
        });
    }
}
