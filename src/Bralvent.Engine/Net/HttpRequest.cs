using System.Text;

namespace Bralvent.Engine;

/// <summary>One HTTP request, carried out off the main thread. Disposing it abandons a transfer that is still under way.</summary>
public sealed class HttpRequest : IDisposable
{
    public const string JsonType = "application/json;charset=utf-8";
    public const string FormType = "application/x-www-form-urlencoded;charset=utf-8";

    private readonly CancellationTokenSource _cancellation = new();
    private readonly HttpMethod _method;
    private readonly string _url;
    private readonly string? _body;
    private Task<Reply>? _transfer;

    private HttpRequest(HttpMethod method, string url, string? body)
    {
        _method = method;
        _url = url;
        _body = body;
    }

    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The time that the whole exchange may take; 0 for no limit.</summary>
    public int TimeoutSeconds { get; set; }

    public HttpOutcome Outcome => Received.Outcome;

    /// <summary>The body of the answer, read as UTF-8.</summary>
    public string Text => Received.Text;

    /// <summary>What went wrong; empty on success.</summary>
    public string Error => Received.Error;

    private Reply Received => _transfer is { IsCompleted: true } ? _transfer.Result : new Reply(HttpOutcome.Pending, "", "");

    public static HttpRequest Get(string url) => new(HttpMethod.Get, url, null);

    /// <summary>Posts the UTF-8 bytes of a text as they are.</summary>
    public static HttpRequest PostJson(string url, string json) =>
        new HttpRequest(HttpMethod.Post, url, json).WithContentType(JsonType);

    public static HttpRequest PostForm(string url, IEnumerable<(string Name, string Value)> fields)
    {
        var pairs = fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}");
        return new HttpRequest(HttpMethod.Post, url, string.Join('&', pairs)).WithContentType(FormType);
    }

    public HttpRequest WithContentType(string type)
    {
        Headers["Content-Type"] = type;
        return this;
    }

    /// <summary>Starts the transfer. The wait ends once there is an outcome.</summary>
    public Wait Send()
    {
        if (TimeoutSeconds > 0)
            _cancellation.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
        var transport = Singleton.Of<HttpTransport>();
        var cancelled = _cancellation.Token;
        _transfer ??= Task.Run(() => Transfer(transport, cancelled));
        return Wait.For(_transfer);
    }

    public void Dispose() => _cancellation.Cancel();

    private static Reply Unanswered(string error) => new(HttpOutcome.ConnectionError, "", error);

    private async Task<Reply> Transfer(HttpTransport transport, CancellationToken cancelled)
    {
        if (!Uri.TryCreate(_url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return Unanswered(_url.Length == 0 ? "No host is set." : $"{_url} is no web address.");
        try
        {
            using var message = Compose(address);
            using var answer = await transport.Client.SendAsync(message, cancelled);
            string text = Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(cancelled)).TrimStart('\uFEFF');
            return answer.IsSuccessStatusCode
                ? new Reply(HttpOutcome.Success, text, "")
                : new Reply(HttpOutcome.HttpError, text, $"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return Unanswered("The request timed out.");
        }
        catch (Exception fault)
        {
            return Unanswered(fault.GetBaseException().Message);
        }
    }

    private HttpRequestMessage Compose(Uri address)
    {
        var message = new HttpRequestMessage(_method, address);
        if (_body is not null)
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(_body));
        foreach (var (name, value) in Headers)
        {
            // A header that describes the body is only accepted on a body, even if that has to be an empty one.
            if (message.Headers.TryAddWithoutValidation(name, value))
                continue;
            message.Content ??= new ByteArrayContent([]);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    private readonly record struct Reply(HttpOutcome Outcome, string Text, string Error);
}
