using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Loads content by address. A load never completes inside the call, but a chain of loads drains within one frame.
/// A cancelled load throws <see cref="OperationCanceledException"/> and creates nothing. Nothing needs releasing.
/// </summary>
public static class Assets
{
    /// <summary>Null when the address is unknown, which is logged, or when the parent is gone by then.</summary>
    public static async Task<SceneObject?> InstantiateAsync(
        string address,
        Transform? parent = null,
        CancellationToken token = default)
    {
        await new LoadTurn(token);
        return parent is { IsDestroyed: true } ? null : FindTemplate(address)?.Instantiate(parent);
    }

    /// <summary>Places the object at the scene's root, unturned.</summary>
    public static async Task<SceneObject?> InstantiateAsync(string address, Vector3 position, CancellationToken token = default)
    {
        await new LoadTurn(token);
        return FindTemplate(address)?.Instantiate(position, Quaternion.Identity);
    }

    /// <summary>Null, without a message, when the address is unknown.</summary>
    public static async Task<Sprite?> LoadSpriteAsync(string address, CancellationToken token = default)
    {
        await new LoadTurn(token);
        return World.Current.Catalog.Sprites.GetValueOrDefault(address);
    }

    /// <summary>A built-in text resource, or null.</summary>
    public static string? LoadText(string name) => World.Current.Catalog.Texts.GetValueOrDefault(name);

    private static Template? FindTemplate(string address)
    {
        if (!World.Current.Catalog.Templates.TryGetValue(address, out var template))
            Log.Error($"There is no template at the address {address}.");
        return template;
    }

    private readonly struct LoadTurn(CancellationToken token) : INotifyCompletion
    {
        public bool IsCompleted => false;

        public LoadTurn GetAwaiter() => this;

        public void OnCompleted(Action continuation) => World.Current.Scheduler.QueueLoad(continuation);

        public void GetResult() => token.ThrowIfCancellationRequested();
    }
}
