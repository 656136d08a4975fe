/*
 * Builds a strip of five checkpoints, each joined to the next by a progress bar. Build spaces them
 * evenly about the middle, and Checkpoint hands the parts of each one to its own
 * UITrophyRoadCheckpoint component.
 */
using static Tovrena.Content.Pictures;

namespace Tovrena.Content;

/// <summary>The row of levels at the top of the screen.</summary>
internal static class TrophyStrip
{
    private const int Length = 5;
    private const float Step = 184;

    /// <summary>
    /// The pill is 4 * 184 + 116 = 852 wide, so it reaches 58 beyond the centres of the outer
    /// points, whose discs take up 40 of that.
    /// </summary>
    public static SceneObject Build() =>
        Pill((Length - 1) * Step + 116, 108).Named("TrophyStrip").With(new UITrophyRoad())
            .Holding(Enumerable.Range(0, Length).Select(Checkpoint));

    private static SceneObject Checkpoint(int index)
    {
        var road = Bar(Step, 30, Palette.Green, out var slider).At(Step / 2, 0);
        // The last point has no neighbour to lead to, so its road is hidden, yet its slider is
        // still handed to the component.
        road.SetActive(index < Length - 1);
        // Subtracting half of Length - 1 centres the row: the indices 0 to 4 give -368, -184, 0,
        // 184 and 368.
        var point = Layout.Box("Checkpoint", 0, 0).At((index - (Length - 1) / 2f) * Step, 0).Holding(
            road,
            Icon("Disc", 80).Out(out Image disc).Holding(
                Texts.Text("", 40, 56).Out(out Label number),
                Icon("Icon_Boss", 60).At(0, 2).Out(out Image boss),
                Icon("Icon_Castle", 58).At(0, 3).Out(out Image castle)),

            // The road pays nothing of its own, so its reward stays out of sight.
            Icon(Counters.Coin, 40).Inactive().Out(out Image reward).Holding(Texts.Text("", 24, 80).Out(out Label amount)));
        return point.With(new UITrophyRoadCheckpoint
        {
            BG = disc,
            BossIcon = boss,
            m_castleIcon = castle,
            LevelNum = number,
            StateColors = [Palette.Green, Palette.Gold, Palette.Grey],
            MySlider = slider,
            RewardIcon = reward,
            RewardAmount = amount,
            RewardIconColors = [Color.White, Palette.Grey],
            PunchScale = new Vector3(0.35f),
        });
    }
}
