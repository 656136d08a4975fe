/*
 * OnLateUpdate records positions in a ring buffer, and Draw walks it from the newest point
 * backwards, linking the object's present position to its past ones.
 */
namespace Engine;

/// <summary>Draws a tapering streak behind its object, as a chain of stretched, overlapping sprites.</summary>
public sealed class TrailRenderer : Renderer
{
    private const int Capacity = 10;
    /// <summary>
    /// One less than the order ParticleStyle gives its sprites.
    /// </summary>
    private const int BelowParticles = 9;

    private readonly (Vector3 Position, double Time)[] _points = new (Vector3, double)[Capacity];
    /// <summary>
    /// Counts recordings since enabling, not points held; modulo Capacity it gives the next slot.
    /// </summary>
    private int _recorded;

    public Sprite Sprite { get; init; } = null!;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; init; } = 0.5f;

    /// <summary>How far back in time the tail reaches.</summary>
    public float Seconds { get; init; } = 0.2f;

    /// <summary>From the head, at 0, to the tail.</summary>
    public Gradient Colors { get; init; } = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Forgetting old points prevents a streak from where the object was last enabled.
        _recorded = 0;
    }

    protected override void OnLateUpdate()
    {
        double now = World.Current.Clock.Now;
        // Ten points span nine gaps, so the buffer covers Seconds: at 0.2, one point about every
        // 0.022 seconds.
        if (_recorded == 0 || now - _points[(_recorded - 1) % Capacity].Time >= Seconds / (Capacity - 1))
            _points[_recorded++ % Capacity] = (Transform.Position, now);
    }

    protected internal override void Draw(ScenePass pass)
    {
        double now = World.Current.Clock.Now;
        var head = Transform.Position;
        float share = 0;
        // The share is the age of the link's head, so the last link may reach past Seconds.
        for (int back = 1; back <= Math.Min(_recorded, Capacity) && share < 1; back++)
        {
            var (tail, time) = _points[(_recorded - back) % Capacity];
            DrawLink(pass, head, tail, share);
            (head, share) = (tail, (float)(now - time) / Seconds);
        }
    }

    private void DrawLink(ScenePass pass, Vector3 head, Vector3 tail, float share)
    {
        var along = head - tail;
        var across = Vector3.Cross(along, pass.Forward);
        // The object stood still or moved along the view direction, which leaves no width
        // direction to normalize.
        if (across.IsNearZero())
            return;

        float halfWidth = Width / 2 * (1 - share * 0.7f);
        // With the centre below, the sprite runs from one link length behind the tail to 0.4
        // beyond the head, plus half a width at both ends, so neighbours overlap.
        var halfLength = along * 1.2f + Vector3.Normalize(along) * halfWidth;
        var centre = tail + along * 0.2f;
        var halfAcross = Vector3.Normalize(across) * halfWidth;
        if (pass.IsVisible(centre, halfLength.Length()))
            pass.AddSprite(new SpriteDraw(Sprite, centre, halfLength, halfAcross, Colors.Evaluate(share), BelowParticles));
    }
}
