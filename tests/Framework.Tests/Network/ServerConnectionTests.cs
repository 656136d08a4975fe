/*
 * Drives a ServerConnection against a real LoopbackServer and checks both ends: the request that
 * went over the wire, and what the caller and the log got back. Connect points the connection at a
 * server and sets a good token. Run then starts the requests as routines and steps the host until
 * they end, because answers arrive in real time while the routines move on by frames. Run also
 * searches the log for the token after the requests it drives, so a test that uses it checks
 * secrecy as well.
 */
using System.Buffers.Text;
using System.Text;

namespace Quorvik.Tests;

public sealed class ServerConnectionTests : KitTest
{
    // The payload's text needs both padding and the URL-safe letters.
    private static readonly string s_token =
        $"head.{Base64Url.EncodeToString(Encoding.UTF8.GetBytes("""{"exp":86400,"n":"???>>>?"}"""))}.signature";

    private readonly ServerConnection _connection;
    private readonly ServerConnection.ResponseData _response = new();
    private readonly List<string?> _answers = [];

    public ServerConnectionTests() => _connection = Spawn(new ServerConnection());

    [Fact]
    public void A_get_carries_its_headers_and_reports_on_the_frame_loop()
    {
        using var server = Connect(new LoopbackServer());
        // The token's exp of 86400 seconds is midnight UTC on 2 January 1970. Five hours east of
        // it gives the 05:00 expected of TokenEndTime, so the end time is kept in local time.
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null);
        (string?, int) reported = default;
        // Records the thread as well as the text. The server works on pool threads, so a callback
        // run straight from network code would show another id than the test's own thread, which
        // steps the frames.
        void Report(string? text) => reported = (text, Environment.CurrentManagedThreadId);

        Run(_connection.GetRequest("users/me", "2", true, Report, _response));

        var request = Assert.Single(server.Requests);
        Assert.Equal("GET /api/users/me HTTP/1.1", request[0]);
        Assert.Contains("api-version: 2", request);
        Assert.Contains($"Authorization: Bearer {s_token}", request);
        Assert.Equal((LoopbackServer.Answer, Environment.CurrentManagedThreadId), reported);
        // With a callback given, the text goes there and Data stays null; the response object
        // still gets the status.
        Assert.Equal((200, null), (_response.StatusCode, _response.Data));
        Assert.Equal(new DateTime(1970, 1, 2, 5, 0, 0), _connection.TokenEndTime);

        // With nobody to tell, an answer is dropped quietly.
        Run(_connection.GetRequest("users/me", "2", true, null, null));
        Assert.Equal(2, server.Requests.Count);
        Assert.Empty(Host.TakeErrors());
    }

    [Fact]
    public void A_request_that_waits_for_its_answer_lets_the_frames_go_on()
    {
        using var server = Connect(new LoopbackServer(status: null));
        // The limit has to outlast the three steps below, or the routine could end with an error
        // and no longer be running.
        _connection.REQUEST_TIMEOUT = 2;

        var routine = _connection.StartRoutine(_connection.GetRequest("x", "1", false, _answers.Add, null));
        // Steps the host directly, since Run would wait for the request to end. That Step returns
        // at all shows that the pending request does not block the frame.
        Host.Step(3);

        Assert.True(routine.IsRunning);
        Assert.Empty(_answers);
    }

    [Theory]
    [InlineData("""{"имя":1}""", "application/json", true)]
    [InlineData(null, "application/x-www-form-urlencoded", false)]
    public void Only_a_post_with_a_body_is_json_and_carries_the_token(string? json, string contentType, bool hasToken)
    {
        using var server = Connect(new LoopbackServer());

        // The token is asked for in both cases, yet without a body the request goes out as a form
        // and has no Authorization line. The Cyrillic body has 9 characters but 12 bytes, so a
        // Content-Length counted in characters would cut it short.
        Run(_connection.PostRequest("save", "2", json, true, null, _response));

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST /api/save HTTP/1.1", json ?? ""), (request[0], request[^1]));
        Assert.Contains($"Content-Type: {contentType}", request);
        Assert.Contains("api-version: 2", request);
        Assert.Equal(hasToken, request.Exists(line => line.StartsWith("Authorization")));
        Assert.Equal((true, LoopbackServer.Answer), (_response.DataReceived, _response.Data));
    }

    [Fact]
    public void An_error_status_is_a_warning_and_calls_nobody()
    {
        using var server = Connect(new LoopbackServer(404));

        Run(_connection.GetRequest("x", "1", false, _answers.Add, _response));
        Run(_connection.PostRequest("x", "1", "{}", false, _answers.Add, null));

        Assert.Empty(_answers);
        // A 404 is still an answer: the status is filled in and IsNetworkError stays false, unlike
        // when no server can be reached.
        Assert.Equal((404, false), (_response.StatusCode, _response.IsNetworkError));
        Assert.Equal(["Get request error. Error: HTTP 404 Test", "Post request error. Error: HTTP 404 Test"], Warnings);
    }

    [Theory]
    [InlineData("refused")]
    [InlineData("silent")]
    [InlineData("self-signed")]
    public void A_server_that_cannot_be_reached_or_trusted_is_a_connection_error(string fault)
    {
        using var server = Connect(new LoopbackServer(fault == "silent" ? null : 200, isSelfSigned: fault == "self-signed"));
        _connection.REQUEST_TIMEOUT = 1;
        // Disposing of the server after Connect has read its Url leaves an address on which nobody
        // listens.
        if (fault == "refused")
            server.Dispose();

        // The three requests run side by side and differ in who is told: a callback, a response
        // object or nobody. The silent server holds on to its first client, so the other two wait
        // unaccepted and must time out as well.
        Run(
            _connection.GetRequest("x", "1", true, _answers.Add, null),
            _connection.GetRequest("x", "1", true, null, _response),
            _connection.GetRequest("x", "1", true, null, null));

        // The callback is called once, with null, so a caller can tell a lost connection from an
        // error status, which does not call it.
        Assert.Equal([null], _answers);
        Assert.True(_response.IsNetworkError);
        Assert.Equal(3, Warnings.Count());
        Assert.All(Warnings, text => Assert.Matches("^Can't connect to the server: Error: .+ uri = x$", text));
        // Three handshakes show that the clients did reach the self-signed server and gave up over
        // its certificate, not over a failed connection.
        Assert.Equal(fault == "self-signed" ? 3 : 0, server.Handshakes);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("secret", 1)]
    [InlineData("secret.*.x", 1)]
    [InlineData("secret..x", 1)]
    [InlineData("secret.bm90IGpzb24.x", 1)]
    [InlineData("secret.eyJleHAiOjk5OTk5OTk5OTk5OTk5OX0.x", 1)]
    [InlineData("secret.eyJleHAiOjB9.x\r\nInjected: 1", 1)]
    public void Without_a_sound_token_nothing_is_sent_and_its_text_is_never_logged(string token, int errors)
    {
        using var server = Connect(new LoopbackServer());
        // A good token is saved first, so falling back to it in place of the configured one would
        // show up as a request.
        _connection.SaveToken(s_token);
        _connection.ConfiguredToken = token;

        Run(_connection.GetRequest("x", "1", true, _answers.Add, null));

        Assert.Empty(server.Requests);
        Assert.Empty(_answers);
        // An empty token counts as absent and stops the request without an error. The other rows
        // give one error each, including the one whose line break would split the Authorization
        // header in two.
        Assert.Equal(Enumerable.Repeat("The server token is malformed.", errors), Host.TakeErrors());
        Assert.Empty(Host.Log);
    }

    [Fact]
    public void Offline_nothing_is_reported()
    {
        // Connect is not called, so ServerType keeps its initial value. The callback is not even
        // given the null that marks a failed connection.
        Run(_connection.GetRequest("x", "1", false, _answers.Add, null));

        Assert.Empty(_answers);
        Assert.Empty(Host.Log);
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public void The_probe_tells_whether_the_connection_works(int status, bool works)
    {
        using var server = new LoopbackServer(status);
        // PingUrl is static and Ping needs no instance, so the probe goes by neither ServerType
        // nor the server set through Connect.
        ServerConnection.PingUrl = server.Url;
        bool? outcome = null;

        Run(ServerConnection.Ping(result => outcome = result));

        Assert.StartsWith("HEAD ", Assert.Single(server.Requests)[0]);
        Assert.Equal(works, outcome);
        Assert.Equal(works ? [] : ["Some problem with connection."], Warnings);
    }

    /// <summary>
    /// Hands the server back so that the caller can dispose of it. It overwrites the token and the
    /// time limit, so a test that needs its own values must set them after this call.
    /// </summary>
    private LoopbackServer Connect(LoopbackServer server)
    {
        _connection.ServerType = ServerConnection.EServerType.DEVELOPMENT;
        _connection.DEVELOPMENT_SERVER_URL = server.Url;
        _connection.ConfiguredToken = s_token;
        _connection.REQUEST_TIMEOUT = 30;
        return server;
    }

    private void Run(params IEnumerable<Wait>[] requests)
    {
        // ToList starts the routines at once, before the first step. A lazy query would start new
        // ones each time it was enumerated.
        var routines = requests.Select(_connection.StartRoutine).ToList();
        // Steps one frame per poll and ends when no routine is running. The limit of a minute is
        // real time, so a request that hangs fails the test instead of stalling it.
        bool StepUntilDone()
        {
            Host.Step();
            return !routines.Exists(routine => routine.IsRunning);
        }

        Assert.True(SpinWait.SpinUntil(StepUntilDone, TimeSpan.FromMinutes(1)), "A request never ended.");

        // The token is a secret, so no line of the log may quote it, at any level.
        string[] secrets = [.. new[] { s_token, _connection.ConfiguredToken }.Where(secret => secret.Length > 0)];
        // An unset token is filtered out above, since an empty string is contained in any message
        // and would fail this check.
        Assert.DoesNotContain(Host.Log, entry => secrets.Any(entry.Message.Contains));
    }
}
