using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Bralvent.Checks;

/// <summary>A small HTTP server on a free local port, which keeps every request just as it arrived.</summary>
public class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<Request> _requests = [];
    private readonly X509Certificate2? _certificate;
    private int _hangUps;

    /// <param name="certificate">Makes it speak HTTPS.</param>
    public LoopbackServer(X509Certificate2? certificate = null)
    {
        _certificate = certificate;
        _listener.Start();
        Host = _listener.LocalEndpoint.ToString()!;
        _ = Task.Run(Accept);
    }

    /// <summary>A host at which every connection is refused.</summary>
    public static string DeadHost => "127.0.0.1:1";

    public string Host { get; }

    public string Url => $"http://{Host}/";

    /// <summary>Makes the answer to a request; null keeps the client waiting.</summary>
    public Func<Request, Answer?> Respond { get; set; } = _ => new Answer("");

    public IReadOnlyList<Request> Requests => [.. _requests];

    /// <summary>How many clients that were kept waiting have given up.</summary>
    public int HangUps => _hangUps;

    public void Dispose()
    {
        _listener.Dispose();
        GC.SuppressFinalize(this);
    }

    private static async Task<Request> Read(Stream stream)
    {
        // In Latin-1 a character is a byte, so the body can be counted off by its length.
        using var reader = new StreamReader(stream, Encoding.Latin1, leaveOpen: true);
        string line = await reader.ReadLineAsync() ?? throw new EndOfStreamException();
        Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        char[] body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new Request(line[..line.LastIndexOf(' ')], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync());
    }

    private async Task Serve(TcpClient client)
    {
        await using Stream stream = _certificate is null ? client.GetStream() : new SslStream(client.GetStream());
        try
        {
            if (stream is SslStream secure)
                await secure.AuthenticateAsServerAsync(_certificate!);
            var request = await Read(stream);
            _requests.Enqueue(request);
            if (Respond(request) is not var (body, status))
            {
                await stream.ReadExactlyAsync(new byte[1]);
                return;
            }
            string head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n";
            await stream.WriteAsync(Encoding.UTF8.GetBytes($"{head}Connection: close\r\n\r\n{body}"));
        }
        catch (Exception fault) when (fault is IOException or AuthenticationException)
        {
            Interlocked.Increment(ref _hangUps);
        }
    }

    /// <param name="Line">The method and the path.</param>
    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);

    public sealed record Answer(string Body, int Status = 200);
}
