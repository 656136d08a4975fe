namespace Engine;

/// <summary>Stands in for a store's in-app review. Requesting and launching each answer an error code or null.</summary>
public sealed class StoreReview
{
    private static readonly PerRun<StoreReview> s_current = new(() => new StoreReview());

    public static StoreReview Current => s_current.Value;

    /// <summary>When set, requests fail with this code.</summary>
    public string? RequestError { get; set; }

    /// <summary>When set, launches fail with this code.</summary>
    public string? LaunchError { get; set; }

    public Task<string?> RequestAsync(CancellationToken token) => Answer("flow requested", RequestError, token);

    public Task<string?> LaunchAsync(CancellationToken token) => Answer("flow launched", LaunchError, token);

    private static async Task<string?> Answer(string success, string? error, CancellationToken token)
    {
        await Wait.NextFrame(token);
        if (error is null)
            Device.Services.Report("review", success);
        return error;
    }
}
