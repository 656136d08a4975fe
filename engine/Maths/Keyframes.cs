/*
 * Scans for the first key beyond the position and blends from its predecessor, for both Curve and
 * Gradient.
 */
namespace Engine;

/// <summary>Reads a value between authored keys.</summary>
internal static class Keyframes
{
    public static T Sample<T>((float At, T Value)[] keys, float at, Func<T, T, float, T> blend) where T : struct
    {
        if (keys.Length == 0)
            return default;
        if (at <= keys[0].At)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // The strict comparison keeps the divisor above zero when neighbouring keys share a
            // position.
            if (at < keys[i].At)
                return blend(keys[i - 1].Value, keys[i].Value, (at - keys[i - 1].At) / (keys[i].At - keys[i - 1].At));
        }

        return keys[^1].Value;
    }
}
