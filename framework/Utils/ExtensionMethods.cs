using System.Diagnostics.CodeAnalysis;

namespace Quorvik;

/// <summary>Small functions on lists, texts, items, vectors and scene objects; a receiver may be missing.</summary>
public static partial class ExtensionMethods
{
    private const int MostDraws = 100;

    public static T? GetSafe<T>(this IReadOnlyList<T>? SomeList, int Index) =>
        SomeList is not null && Index >= 0 && Index < SomeList.Count ? SomeList[Index] : default;

    public static T? Random<T>(this IReadOnlyList<T>? ChooseFrom) =>
        ChooseFrom.IsNullOrEmpty() ? default : ChooseFrom[Rng.Range(0, ChooseFrom.Count)];

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? SomeList) => SomeList is not { Count: > 0 };

    public static bool NotNulAndEmpty([NotNullWhen(true)] this string? Str) => !string.IsNullOrEmpty(Str);

    public static string RemoveNewLinesAndSpaces(this string? InStr) => Utils.RemoveAllWhitespacesAndNewLines(InStr) ?? "";

    public static string ToPercent(this float Value, bool bAddSymbol) =>
        ((int)MathF.Floor(Value * 100)).ToText() + (bAddSymbol ? "%" : "");

    public static bool IsResource([NotNullWhen(true)] this Item? I) => I?.Type == Constants.ItemTypes.Resource;

    public static bool IsLootBox([NotNullWhen(true)] this Item? I) => I?.Type == Constants.ItemTypes.LootBox;

    public static bool IsEmpty([NotNullWhen(false)] this FLootBox? LB) => string.IsNullOrEmpty(LB?.UID);

    public static bool TypeUIDEqual([NotNullWhen(true)] this Item? I1, [NotNullWhen(true)] Item? I2) =>
        I1 is { Type.Length: > 0 } && I2 is { UID.Length: > 0 } && I1.Type == I2.Type && I1.UID == I2.UID;

    public static Item? GetFirstWithTypeUID(this IReadOnlyList<Item?>? List, Item? Other) =>
        List?.FirstOrDefault(item => item.TypeUIDEqual(Other));

    /// <summary>Turns counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 Vec, float Degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Degrees));
        return new Vector2(Vec.X * cos - Vec.Y * sin, Vec.X * sin + Vec.Y * cos);
    }

    /// <summary>The bearing from +y towards +x, from 0 up to 360.</summary>
    public static float Angle(this Vector2 Vec) => float.RadiansToDegrees(MathF.Atan2(Vec.X, Vec.Y)) + (Vec.X < 0 ? 360 : 0);

    /// <summary>Distinct integers of a range without its upper bound; fewer when a hundred draws fall short.</summary>
    public static List<int> RndNums(int Min, int Max, int Amount)
    {
        long available = (long)Max - Min;
        if (available <= 0 || available < Amount)
            return [];
        if (available == Amount)
            return [.. Enumerable.Range(Min, Amount)];

        List<int> numbers = [];
        for (int draw = 0; draw < MostDraws && numbers.Count < Math.Max(Amount, 1); draw++)
        {
            int number = Rng.Range(Min, Max);
            if (!numbers.Contains(number))
                numbers.Add(number);
        }

        return numbers;
    }

    /// <summary>Adds, staying at a bound rather than wrapping round past it, as a number read at its bound may be added to.</summary>
    public static int PlusSaturating(this int Value, int Delta) => int.CreateSaturating((long)Value + Delta);

    public static int RandomNear(this int Value, int Delta) => Rng.Range(Math.Max(Value - Delta, 1), Math.Max(Value + Delta, 2));

    public static Vector3 NearInCircleRaidus(this Vector3 InitialPos, float Radius) =>
        InitialPos + (Rng.InsideUnitCircle() * Radius).WithZ();
}
