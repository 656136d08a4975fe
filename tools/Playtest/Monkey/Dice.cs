namespace Tovrena.Playtest;

/// <summary>Draws for the monkey, whose dice are its own so that they outlast a relaunch.</summary>
internal static class Dice
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static bool OneIn(this Random dice, int cases) => dice.Next(cases) == 0;

    public static Vector2 PointIn(this Random dice, Vector2 size) => size * new Vector2(dice.NextSingle(), dice.NextSingle());
}
