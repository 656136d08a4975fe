using System.Buffers.Text;
using System.Text;
using Newtonsoft.Json;

namespace Quorvik;

/// <summary>Sends JSON requests to a back end. Each request is a routine, which the caller starts on this component.</summary>
public class ServerConnection : Component
{
    private const int PingTimeoutSeconds = 3;

    private static readonly PerRun<string> s_pingUrl = new(() => "https://example.com/");

    public EServerType ServerType;
    public string LOCAL_SERVER_URL = "https://localhost:5001/api/";
    public string DEVELOPMENT_SERVER_URL = "https://dev.quorvik.example/api/";
    public string RELEASE_SERVER_URL = "https://quorvik.example/api/";

    /// <summary>In seconds.</summary>
    public int REQUEST_TIMEOUT = 3;
    public string? Token;

    /// <summary>In local time.</summary>
    public DateTime TokenEndTime;

    /// <summary>The JSON Web Token that <see cref="RetrieveToken"/> installs. It is a secret: never log it.</summary>
    public string ConfiguredToken = "";

    /// <summary>Gets the response's text, or null when the server could not be reached.</summary>
    public delegate void RequestResultCallback(string? response);

    public enum EServerType
    {
        OFFLINE = 0,
        LOCAL = 1,
        DEVELOPMENT = 2,
        RELEASE = 3,
    }

    /// <summary>The address that <see cref="Ping"/> probes.</summary>
    public static string PingUrl
    {
        get => s_pingUrl.Value;
        set => s_pingUrl.Value = value;
    }

    public string SERVER_URL => ServerType switch
    {
        EServerType.LOCAL => LOCAL_SERVER_URL,
        EServerType.DEVELOPMENT => DEVELOPMENT_SERVER_URL,
        EServerType.RELEASE => RELEASE_SERVER_URL,
        _ => "",
    };

    public static IEnumerable<Wait> Ping(Action<bool>? callback)
    {
        if (callback is null)
            yield break;

        string url = PingUrl;
        var exchange = new HttpExchange(() => new HttpRequestMessage(HttpMethod.Head, url), PingTimeoutSeconds);
        foreach (var wait in exchange.UntilDone())
            yield return wait;

        if (exchange.Error is not null)
            Log.Warning("Some problem with connection.");
        callback(exchange.Error is null);
    }

    /// <summary>The text goes to the callback or, without one, into the record. An error status calls no callback.</summary>
    public virtual IEnumerable<Wait> GetRequest(
        string uri, string ApiVersion, bool sendToken, RequestResultCallback? callback, ResponseData? responseData) =>
        Request(HttpMethod.Get, uri, ApiVersion, null, sendToken, callback, responseData);

    /// <summary>Reports as a GET does. Without a body it posts an empty form, and never a token.</summary>
    public virtual IEnumerable<Wait> PostRequest(
        string uri, string ApiVersion, string? json, bool sendToken, RequestResultCallback? callback, ResponseData? responseData)
    {
        HttpContent body = json is null
            ? new FormUrlEncodedContent([])
            : new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } };
        return Request(HttpMethod.Post, uri, ApiVersion, body, sendToken && json is not null, callback, responseData);
    }

    public virtual IEnumerable<Wait> RetrieveToken()
    {
        yield return Wait.NextFrame();
        if (Time.LocalNow >= TokenEndTime)
            ClearToken();
        SaveToken(ConfiguredToken);
    }

    /// <summary>A malformed token is reported and counts as empty.</summary>
    public void SaveToken(string? tokenBase64Str)
    {
        ClearToken();
        if (string.IsNullOrEmpty(tokenBase64Str))
            return;

        if (ReadExpiry(tokenBase64Str) is { } expiry)
            (Token, TokenEndTime) = (tokenBase64Str, Time.ToLocal(expiry));
        else
            Log.Error("The server token is malformed.", Owner);
    }

    private static DateTimeOffset? ReadExpiry(string token)
    {
        // All of it goes into a header, where a stray character would raise an error that quotes it.
        string[] segments = token.Split('.');
        if (segments.Length < 2 || token.AsSpan().ContainsAnyExceptInRange('!', '~'))
            return null;

        try
        {
            string json = Encoding.UTF8.GetString(Base64Url.DecodeFromChars(segments[1]));
            var payload = JsonConvert.DeserializeObject<TokenPayload>(json);
            return payload is null ? null : DateTimeOffset.FromUnixTimeSeconds(payload.exp);
        }
        catch (Exception exception) when (exception is FormatException or JsonException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private void ClearToken() => (Token, TokenEndTime) = (null, default);

    private IEnumerable<Wait> Request(
        HttpMethod method, string uri, string apiVersion, HttpContent? body, bool sendToken,
        RequestResultCallback? callback, ResponseData? responseData)
    {
        if (ServerType == EServerType.OFFLINE)
            yield break;

        string url = SERVER_URL + uri;
        if (sendToken)
        {
            foreach (var wait in RetrieveToken())
                yield return wait;

            if (string.IsNullOrEmpty(Token))
                yield break;
        }

        string? token = sendToken ? Token : null;
        var exchange = new HttpExchange(() => Build(method, url, apiVersion, body, token), REQUEST_TIMEOUT);
        foreach (var wait in exchange.UntilDone())
            yield return wait;

        Report(exchange, method, uri, callback, responseData);
    }

    private static HttpRequestMessage Build(HttpMethod method, string url, string apiVersion, HttpContent? body, string? token)
    {
        var request = new HttpRequestMessage(method, url) { Content = body };
        request.Headers.Add("api-version", apiVersion);
        if (token is not null)
            request.Headers.Authorization = new("Bearer", token);
        return request;
    }

    private static void Report(
        HttpExchange exchange, HttpMethod method, string uri, RequestResultCallback? callback, ResponseData? responseData)
    {
        responseData?.StatusCode = exchange.StatusCode;
        if (exchange.IsConnectionError)
        {
            Log.Warning($"Can't connect to the server: Error: {exchange.Error} uri = {uri}");
        }
        else if (exchange.Error is not null)
        {
            Log.Warning($"{(method == HttpMethod.Get ? "Get" : "Post")} request error. Error: {exchange.Error}");
            return;
        }

        if (callback is not null)
            callback(exchange.Text);
        else if (responseData is not null)
            (responseData.IsNetworkError, responseData.Data) = (exchange.IsConnectionError, exchange.Text);
    }

    /// <summary>The outcome of a request, for a caller that gives no callback.</summary>
    public sealed class ResponseData
    {
        public bool IsNetworkError;
        public string? Data;
        public long StatusCode;

        public bool DataReceived => !IsNetworkError && !string.IsNullOrEmpty(Data);

        public override string ToString() => $"IsNetworkError: {IsNetworkError}, Data: {Data}";
    }

    /// <summary>What is read from a token.</summary>
    public sealed class TokenPayload
    {
        /// <summary>The expiry, in seconds since 1970 UTC.</summary>
        public long exp;
    }
}
