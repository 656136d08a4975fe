namespace Tovrena.Content;

/// <summary>Assembles a toy from one recipe for each moving part.</summary>
internal sealed class Figure(double gloss, double scale, double detail = 1)
{
    // The camera looks down on the toys, so they all lift their chins to it.
    private const double ChinUp = 18;
    private const double NeckBelowHead = 0.3;
    private const double HipHeight = 0.36;

    private readonly SortedDictionary<Joint, (Xyz Pivot, Mesh? Mesh)> _parts = new() { [Joint.Root] = (0, null) };
    private Xyz _head;
    private double _chinUp;

    /// <summary>The recipe's origin is the pivot.</summary>
    public void Part(Joint joint, Xyz pivot, Action<MeshBuilder> recipe) => Add(joint, pivot, m => m.Group(pivot, recipe));

    /// <summary>The recipe's origin is on the floor.</summary>
    public void Body(Action<MeshBuilder> recipe) => Add(Joint.Body, (0, 0, HipHeight), recipe);

    /// <summary>The recipe's origin is the middle of the head.</summary>
    public void Head(Xyz centre, Action<MeshBuilder> recipe, double chinUp = ChinUp)
    {
        (_head, _chinUp) = (centre, chinUp);
        Add(Joint.Head, centre + (0, 0, -NeckBelowHead), m => m.Group(centre, recipe).Turn(x: chinUp));
    }

    /// <summary>Added after the head. The recipe's origin is the pivot, which is measured from the head's middle.</summary>
    public void OnHead(Joint joint, Xyz pivot, Action<MeshBuilder> recipe)
    {
        var tilted = Vector3.Transform(pivot.Value, Rotations.Euler((float)_chinUp, 0, 0));
        Part(joint, _head + new Xyz(tilted), m => m.Group(0, recipe).Turn(x: _chinUp));
    }

    /// <summary>All is written for the right side, from the shoulder; what a hand holds is written from that hand.</summary>
    public void Arms(
        Xyz shoulder,
        Xyz hand,
        Action<MeshBuilder> arm,
        Action<MeshBuilder>? right = null,
        Action<MeshBuilder>? left = null)
    {
        Part(Joint.RightArm, shoulder, m => Holding(m, right));
        Mirrored(Joint.LeftArm, shoulder, m => Holding(m, left));

        void Holding(MeshBuilder m, Action<MeshBuilder>? held)
        {
            m.Group(0, arm);
            if (held is not null)
                m.Group(hand, held);
        }
    }

    /// <summary>Written for the right leg, from the floor beneath its hip.</summary>
    public void Legs(double spread, Action<MeshBuilder> leg)
    {
        Part(Joint.RightLeg, (spread, 0, HipHeight), FromFloor);
        Mirrored(Joint.LeftLeg, (spread, 0, HipHeight), FromFloor);

        void FromFloor(MeshBuilder m) => m.Group((0, 0, -HipHeight), leg);
    }

    public UnitLook Finish(Repertoire moves, double shadow, params Xyz[] muzzles)
    {
        var joints = _parts.Keys.ToList();
        RigPart[] parts = [.. _parts.Select(part =>
            new RigPart(part.Key.ToString(), ParentOf(part.Key), (part.Value.Pivot * scale).InWorld, part.Value.Mesh))];
        return new UnitLook(new Rig(parts), moves.Controller)
        {
            ShadowRadius = (float)(shadow * scale),
            Height = parts.Max(part => part.Mesh?.Vertices.Max(vertex => -vertex.Position.Z) ?? 0),
            Muzzles = [.. muzzles.Select(muzzle => (muzzle * scale).InWorld)],
            BaseSpeed = moves.BaseSpeed,
        };

        int ParentOf(Joint joint) => joint switch
        {
            Joint.Root => -1,
            Joint.Body or Joint.RightLeg or Joint.LeftLeg => 0,
            Joint.Crest or Joint.Jaw or Joint.Barrel => joints.IndexOf(Joint.Head),
            _ => joints.IndexOf(Joint.Body),
        };
    }

    private void Mirrored(Joint joint, Xyz pivot, Action<MeshBuilder> recipe) =>
        Part(joint, pivot.Mirrored, m => m.Group(0, recipe).Scale((-1, 1, 1)));

    private void Add(Joint joint, Xyz pivot, Action<MeshBuilder> recipe) =>
        _parts[joint] = (pivot, MeshBuilder.Build(m => m.Group(0, recipe).Scale(scale), gloss, detail));
}
