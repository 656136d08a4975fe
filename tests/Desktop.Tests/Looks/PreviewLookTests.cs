using SkiaSharp;
using Tovrena.Playtest;

namespace Tovrena.Desktop.Tests;

public sealed class PreviewLookTests
{
    private const int Width = 540;

    // How unlike two pictures' pixels must be, in any channel out of 255, for one of them to show something that the other lacks.
    private const int LeastChange = 24;

    // Edge pixels blend a toy with what lies behind it, so this share of a mark may fall on a toy in front of it.
    private const float MostShareOnToysInFront = 0.05f;

    // A mark is not quite opaque, so what lies behind it tints it by up to this much.
    private const int MostTint = 128;

    [Fact]
    public void In_the_preview_of_a_late_squad_of_six_a_toys_mark_is_hidden_where_a_toy_stands_in_front_of_it_and_not_by_its_own()
    {
        using var view = new OffscreenView();
        using var game = HeadlessGame.Start(new SavedGame(new Squad("FE_TWO", 9, 0, 1), new Squad("FE_TWO", 9, 0, 2)));
        game.Host.World.ScreenSize = new Vector2Int(Width, 960);
        var merge = game.Mode.UI.Merge;
        game.Drag(from: (0, 1), to: (0, 2));
        game.WaitFor(() => merge.NewUnit.IsOpen || merge.unitADd.IsOpen, "a panel that presents the squad");
        game.Run(2);

        UIFightEntryPanelBase panel = merge.NewUnit.IsOpen ? merge.NewUnit : merge.unitADd;
        var camera = panel.Owner.GetBelow<ModelView>()!.Camera;
        var toys = panel.UnitParent.Owner.GetBelow<FightEntry>()!.Units;
        Assert.Equal(6, toys.Count);
        var marks = toys.ConvertAll(toy => toy.Visual!.VisualLevelLimitIndication!.Owner);
        var depths = toys.ConvertAll(toy => camera.WorldToViewport(toy.Transform.Position).Z);

        marks.ForEach(mark => mark.SetActive(false));
        var shapes = toys.ConvertAll(toy => Shape(view, game, only: toy, toys));
        using var unmarked = view.Capture(game.Host.World);

        List<string> seenThrough = [];
        foreach (var (index, mark) in marks.Index())
        {
            mark.SetActive(true);
            using var marked = view.Capture(game.Host.World);
            Show([toys[index]], false);
            using var bodiless = view.Capture(game.Host.World);
            mark.SetActive(false);
            using var bare = view.Capture(game.Host.World);
            Show([toys[index]], true);

            var seen = Changed(marked, unmarked, LeastChange);
            var inFront = depths.Index().Where(other => other.Item < depths[index] - 0.1f)
                .Aggregate(new bool[seen.Length], (union, other) => Or(union, shapes[other.Index]));
            var (onToysInFront, seenPixels) = (seen.Where((isMark, pixel) => isMark && inFront[pixel]).Count(), seen.Count(isMark => isMark));
            if (onToysInFront > MostShareOnToysInFront * seenPixels)
                seenThrough.Add($"toy {index}: {onToysInFront} of its mark's {seenPixels} pixels lie on toys in front of it");

            // Its own body, which the mark stands over, changes little of it.
            var ownMark = Inner(Changed(bodiless, bare, LeastChange));
            int hiddenByItsOwn = Changed(marked, bodiless, MostTint).Where((isChanged, pixel) => isChanged && ownMark[pixel]).Count();
            if (hiddenByItsOwn > MostShareOnToysInFront * ownMark.Count(isMark => isMark))
                seenThrough.Add($"toy {index}: its own body hides {hiddenByItsOwn} of its mark's {ownMark.Count(isMark => isMark)} pixels");
        }

        Assert.True(seenThrough.Count == 0, string.Join("\n", seenThrough));
    }

    // Where the toy stands in the picture: not its shadow, which lies on the ground behind any mark, nor its rim, where it
    // blends with what lies behind it.
    private static bool[] Shape(OffscreenView view, HeadlessGame game, FightUnit only, List<FightUnit> toys)
    {
        Show(toys, false);
        using var empty = view.Capture(game.Host.World);
        var rigs = only.Visual!.Owner.GetAllBelow<RigRenderer>().ToList();
        var shadows = rigs.ConvertAll(rig => rig.ShadowRadius);
        rigs.ForEach(rig => (rig.Enabled, rig.ShadowRadius) = (true, 0));
        using var alone = view.Capture(game.Host.World);
        rigs.ForEach(rig => rig.ShadowRadius = shadows[rigs.IndexOf(rig)]);
        Show(toys, true);

        return Inner(Changed(alone, empty, LeastChange));
    }

    // Without the rim of the shape, whose pixels blend it with what lies around it.
    private static bool[] Inner(bool[] shape) => [.. shape.Select((isIn, pixel) => isIn && new[] { -1, 1, -Width, Width }
        .All(step => pixel + step >= 0 && pixel + step < shape.Length && shape[pixel + step]))];

    // Only the toys' bodies: their marks stay as they are.
    private static void Show(List<FightUnit> toys, bool isShown)
    {
        foreach (var rig in toys.SelectMany(toy => toy.Visual!.Owner.GetAllBelow<RigRenderer>()))
            rig.Enabled = isShown;
    }

    private static bool[] Changed(SKBitmap one, SKBitmap other, int least)
    {
        var (a, b) = (one.Pixels, other.Pixels);
        return [.. a.Select((colour, pixel) => Math.Abs(colour.Red - b[pixel].Red) > least
            || Math.Abs(colour.Green - b[pixel].Green) > least || Math.Abs(colour.Blue - b[pixel].Blue) > least)];
    }

    private static bool[] Or(bool[] union, bool[] more) => [.. union.Select((isIn, pixel) => isIn || more[pixel])];
}
