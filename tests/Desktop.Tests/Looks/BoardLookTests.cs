using Tovrena.Content;
using Tovrena.Playtest;

namespace Tovrena.Desktop.Tests;

public sealed class BoardLookTests
{
    // Of the pixels that a toy covers at its size on the board, the least share whose colour must change at each level.
    private const float LeastUnlike = 0.11f;

    [Fact]
    public void Every_level_of_a_toy_looks_plainly_unlike_the_one_below_it_at_its_size_on_the_board()
    {
        using var view = new OffscreenView();
        List<string> alike = [];
        foreach (var kind in UnitLooks.All.GroupBy(id => (id.Category, id.UnitId)))
        {
            var pictures = kind.Select(id => BoardScale.Draw(view, UnitLooks.Get(id.Category, id.UnitId, id.Level))).ToList();
            foreach (var (level, (lower, upper)) in pictures.Zip(pictures.Skip(1)).Index())
            {
                float unlike = BoardScale.Difference(lower, upper);
                if (unlike < LeastUnlike)
                    alike.Add($"{kind.Key.UnitId} {kind.Key.Category} {level}->{level + 1}: {unlike:0.00}");
            }

            pictures.ForEach(picture => picture.Dispose());
        }

        Assert.True(alike.Count == 0, "These levels look too much alike on the board:\n" + string.Join("\n", alike));
    }
}
