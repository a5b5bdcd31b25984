namespace Bralvent.Engine;

/// <summary>The connections of one run, closed with it. Certificates are checked against the system's store.</summary>
internal sealed class HttpTransport : IDisposable
{
    private const int LargestAnswerBytes = 8 << 20;

    // Made by the first transfer, so that loading the network libraries does not hold up a frame.
    private readonly Lazy<HttpClient> _client = new(() =>
        new HttpClient { Timeout = Timeout.InfiniteTimeSpan, MaxResponseContentBufferSize = LargestAnswerBytes });

    public HttpClient Client => _client.Value;

    public void Dispose()
    {
        if (_client.IsValueCreated)
            Client.Dispose();
    }
}
