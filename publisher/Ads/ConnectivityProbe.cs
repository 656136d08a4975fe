/*
 * Asks with a HEAD request, which brings no body, and answers true only for a final status from
 * 200 to 299.
 */
namespace Dravelle;

/// <summary>Finds out whether a missing ad is the network's fault.</summary>
internal static class ConnectivityProbe
{
    private static readonly HttpClient s_client = new() { Timeout = TimeSpan.FromSeconds(3) };

    public static async Task<bool> CanReach(string url)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using var response = await s_client.SendAsync(request);
            return response.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or TaskCanceledException)
        {
            // A timeout surfaces as TaskCanceledException, so three seconds of silence give false.
            return false;
        }
    }
}
