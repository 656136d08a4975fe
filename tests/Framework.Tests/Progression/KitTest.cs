using Newtonsoft.Json.Linq;

namespace Quorvik.Tests;

/// <summary>A running world for the progression kit's tests, and ways to look at what it saved and logged.</summary>
public abstract class KitTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    protected IEnumerable<string> Warnings =>
        Host.Log.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Item Res(string uid, int amount = 1, int maxAmount = 0) => new("Resource", uid, amount, maxAmount);

    protected static IEnumerable<string?>? Ids(List<Item>? items) => items?.Select(item => item.UID);

    protected static T Spawn<T>(T component) where T : Component => Scene.Add(new SceneObject(typeof(T).Name)).Add(component);

    protected static string SavedJson(string key) =>
        XOREncryption.Decrypt(Preferences.GetString(key + "_cr", ""), Persistence.CryptoKey);

    protected static void SaveJson(string key, string json) => Persistence.SaveEncrypted(key, new JRaw(json));

    /// <summary>Levels whose rewards are named L0, L1 and so on.</summary>
    protected static ProgressConfigSO Levels(params int[] required) => new()
    {
        Key = "Road",
        ProgressItem = Res("XP"),
        Levels = [.. required.Select((amount, level) => new AProgress.Level { Required = amount, Reward = Res($"L{level}") })],
    };

    /// <summary>The process dies at the end of the frame and starts again later.</summary>
    protected void CloseFor(TimeSpan span)
    {
        Host.Step();
        Host.Clock.Advance(span);
        Host.Restart(kill: true);
    }
}
