namespace Tovrena.Content;

/// <summary>One shape or group of a recipe, which can still be turned, mirrored and finished after it has been added.</summary>
public sealed class Piece
{
    private readonly Action<Tessellator> _shape;
    private readonly Color _color;
    private Matrix4x4 _turn = Matrix4x4.Identity;
    private Matrix4x4 _place;
    private float _gloss;
    private float _detail = 1;
    private bool _isMirrored;
    private bool _isFineOnly;
    private int _copies = 1;

    internal Piece(Action<Tessellator> shape, Color color, float gloss, Xyz at, Xyz size)
    {
        (_shape, _color, _gloss, Size) = (shape, color, gloss, size.Value);
        _place = Matrix4x4.CreateTranslation(at.Value);
    }

    private Vector3 Size { get; }

    /// <summary>Degrees about its own centre: x tips its top back, y tips it to the right, then z turns it to the left.</summary>
    public Piece Turn(double x = 0, double y = 0, double z = 0)
    {
        _turn *= Matrix4x4.CreateRotationX(Radians(x)) * Matrix4x4.CreateRotationY(Radians(y));
        _turn *= Matrix4x4.CreateRotationZ(Radians(z));
        return this;
    }

    /// <summary>Lays it down with its top towards +y.</summary>
    public Piece Forward() => Turn(x: -90);

    /// <summary>Lays it down with its top towards +x.</summary>
    public Piece Sideways() => Turn(y: 90);

    public Piece Scale(Xyz scale)
    {
        _turn *= Matrix4x4.CreateScale(scale.Value);
        return this;
    }

    /// <summary>Sticks it on a ball, top outwards, at degrees from the ball's front. Its own place becomes an offset.</summary>
    public Piece On(Piece ball, double right, double up)
    {
        var (across, above) = (Radians(right), Radians(up));
        var direction = new Vector3(MathF.Sin(across) * MathF.Cos(above), MathF.Cos(across) * MathF.Cos(above), MathF.Sin(above));
        var outwards = Vector3.Normalize(direction / ball.Size);
        var upwards = new Vector3(-MathF.Sin(across) * MathF.Sin(above), -MathF.Cos(across) * MathF.Sin(above), MathF.Cos(above));
        _place *= Matrix4x4.CreateWorld(direction * ball.Size / 2, -outwards, upwards) * ball._turn * ball._place;
        return this;
    }

    /// <summary>Adds its mirror image on the other side of x = 0.</summary>
    public Piece Mirror()
    {
        _isMirrored = true;
        return this;
    }

    /// <summary>Repeats it evenly round the upright axis.</summary>
    public Piece Around(int copies)
    {
        _copies = copies;
        return this;
    }

    public Piece Gloss(double gloss)
    {
        _gloss = (float)gloss;
        return this;
    }

    /// <summary>Multiplies the number of segments that its size earns it.</summary>
    public Piece Detail(double factor)
    {
        _detail = (float)factor;
        return this;
    }

    /// <summary>Leaves it out of the coarse mesh.</summary>
    public Piece Fine()
    {
        _isFineOnly = true;
        return this;
    }

    internal void AddTo(Tessellator target)
    {
        if (_isFineOnly && target.IsCoarse)
            return;

        var outer = target.Brush;
        for (int i = 0; i < _copies; i++)
        {
            var matrix = _turn * _place * Matrix4x4.CreateRotationZ(MathF.Tau * i / _copies);
            Draw(matrix);
            if (_isMirrored)
                Draw(matrix * Matrix4x4.CreateScale(-1, 1, 1));
        }

        target.Brush = outer;

        void Draw(Matrix4x4 matrix)
        {
            target.Brush = new Brush(matrix * outer.Matrix, _color, _gloss, _detail * outer.Detail);
            if (target.Shows(Size))
                _shape(target);
        }
    }

    private static float Radians(double degrees) => float.DegreesToRadians((float)degrees);
}
