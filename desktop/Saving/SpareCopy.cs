namespace Tovrena.Desktop;

/// <summary>
/// The spare takes only what the game has changed, so that damage done to the main file from outside never reaches the
/// last good copy, not even in a value that this run did not read.
/// </summary>
internal static class SpareCopy
{
    public static Dictionary<string, object> For(
        IReadOnlyDictionary<string, object> snapshot,
        IReadOnlyDictionary<string, object> loaded,
        IReadOnlyDictionary<string, object> spareAsLoaded)
    {
        var spare = new Dictionary<string, object>(spareAsLoaded);
        foreach (string key in loaded.Keys.Union(snapshot.Keys))
        {
            var now = snapshot.GetValueOrDefault(key);
            if (Equals(now, loaded.GetValueOrDefault(key)))
                continue;
            if (now is null)
                spare.Remove(key);
            else
                spare[key] = now;
        }

        return spare;
    }
}
