namespace Quorvik;

/// <summary>One request, run off the frame loop. It releases what it holds even when nobody waits for it.</summary>
internal sealed class HttpExchange
{
    private static readonly HttpClient s_client = new(new HttpClientHandler { UseCookies = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private readonly Task _sending;

    /// <param name="timeoutSeconds">0 or less waits for ever.</param>
    public HttpExchange(Func<HttpRequestMessage> build, int timeoutSeconds) =>
        _sending = Task.Run(() => Send(build, timeoutSeconds));

    /// <summary>0 when no response came.</summary>
    public int StatusCode { get; private set; }
    public string? Text { get; private set; }

    /// <summary>Null after a success.</summary>
    public string? Error { get; private set; }

    public bool IsConnectionError => StatusCode == 0;

    public IEnumerable<Wait> UntilDone()
    {
        do
        {
            yield return Wait.NextFrame();
        }
        while (!_sending.IsCompleted);
    }

    private async Task Send(Func<HttpRequestMessage> build, int timeoutSeconds)
    {
        try
        {
            using var timeout = new CancellationTokenSource();
            if (timeoutSeconds > 0)
                timeout.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));

            using var request = build();
            using var response = await s_client.SendAsync(request, timeout.Token);
            StatusCode = (int)response.StatusCode;
            if (response.IsSuccessStatusCode)
                Text = await response.Content.ReadAsStringAsync(timeout.Token);
            else
                Error = $"HTTP {StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception exception)
        {
            // Nobody awaits this task, so a failure that escaped would pass for an empty success.
            Error = exception is OperationCanceledException ? "Request timeout" : exception.Message;
        }
    }
}
