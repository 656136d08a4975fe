using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Security.Authentication;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Quorvik.Tests;

/// <summary>A real HTTP server on loopback that records each request and gives all the same answer.</summary>
internal sealed class LoopbackServer : IDisposable
{
    public const string Answer = "привет";

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly int? _status;
    private readonly bool _isSelfSigned;
    private int _handshakes;

    /// <param name="status">Null never answers.</param>
    public LoopbackServer(int? status = 200, bool isSelfSigned = false)
    {
        (_status, _isSelfSigned) = (status, isSelfSigned);
        _listener.Start();
        Url = $"{(isSelfSigned ? "https" : "http")}://{_listener.LocalEndpoint}/api/";

        // It ends with an exception when the listener stops.
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    /// <summary>How many clients began a secure handshake, whether or not they went through with it.</summary>
    public int Handshakes => _handshakes;

    /// <summary>The request line, the headers and, last, the body.</summary>
    public ConcurrentQueue<List<string>> Requests { get; } = [];

    public void Dispose() => _listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await _listener.AcceptTcpClientAsync();
            try
            {
                await ServeOne(client);
            }
            catch (Exception exception) when (exception is IOException or AuthenticationException)
            {
                // The client walked away, or refused the certificate; the next one is served all the same.
            }
        }
    }

    private async Task ServeOne(TcpClient client)
    {
        await using var stream = _isSelfSigned ? await Secure(client.GetStream()) : client.GetStream();
        Requests.Enqueue(await ReadRequest(stream));
        if (_status is null)
        {
            await stream.CopyToAsync(Stream.Null);
            return;
        }

        string head = $"HTTP/1.1 {_status} Test\r\nContent-Length: {Encoding.UTF8.GetByteCount(Answer)}\r\nConnection: close";
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{Answer}"));
    }

    private static async Task<List<string>> ReadRequest(Stream stream)
    {
        // Latin-1 keeps one character to a byte, which the content length counts.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        List<string> lines = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            lines.Add(line);

        var body = new char[int.Parse(lines.Find(line => line.StartsWith("Content-Length:"))?.Split(':')[1] ?? "0")];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return [.. lines, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body))];
    }

    private async Task<Stream> Secure(Stream plain)
    {
        Interlocked.Increment(ref _handshakes);
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var secure = new SslStream(plain);
        await secure.AuthenticateAsServerAsync(certificate);
        return secure;
    }
}
