using SkiaSharp;
using Tovrena.Content;
using Tovrena.Desktop;

namespace Tovrena.Playtest;

/// <summary>A toy's look drawn alone, at rest, where a squad stands on the board and as large as it stands there.</summary>
public static class BoardScale
{
    /// <summary>The game's own window.</summary>
    public static readonly Vector2Int Screen = new(540, 960);

    // A cell near the middle of the board, where a squad of four toys stands.
    private const int SquadOfFour = 4;
    private static readonly Vector3 s_cell = new(Arena.BoardCentre.X, 0, 0);
    private static readonly Color s_floor = Color.Hex("#f1e3c6");

    // Plainly unlike: a difference in colour that reads across a room, such as blue to navy, or white to gold.
    private const int PlainDifference = 90;

    public static SKBitmap Draw(OffscreenView view, UnitLook look)
    {
        using var host = new HeadlessHost();
        host.World.ScreenSize = Screen;
        Scene.Add(BoardView.Viewpoint("Camera").With(new Camera { FieldOfView = BoardView.FieldOfView, Background = s_floor }));
        Scene.Add(new SceneObject("Toy").At(s_cell).Turned(0, 0, 180).Scaled(BoardView.SquadScale(SquadOfFour))
            .With(new RigRenderer { Rig = look.Rig, ShadowRadius = look.ShadowRadius }));
        host.Step(1);
        return view.Capture(host.World);
    }

    /// <summary>Of the pixels that either toy covers, the share whose colour is plainly unlike in the other.</summary>
    public static float Difference(SKBitmap one, SKBitmap other)
    {
        var floor = one.GetPixel(0, 0);
        int covered = 0, unlike = 0;
        for (int y = 0; y < one.Height; y++)
        {
            for (int x = 0; x < one.Width; x++)
            {
                var (a, b) = (one.GetPixel(x, y), other.GetPixel(x, y));
                if (a == floor && b == floor)
                    continue;
                covered++;
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > PlainDifference)
                    unlike++;
            }
        }

        return covered == 0 ? 0 : (float)unlike / covered;
    }
}
