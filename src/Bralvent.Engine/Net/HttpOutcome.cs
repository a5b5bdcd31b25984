namespace Bralvent.Engine;

public enum HttpOutcome
{
    Pending,
    Success,

    /// <summary>The server answered with an error status; its page is the downloaded text.</summary>
    HttpError,

    /// <summary>No answer arrived: no address, no server, a certificate that is not trusted, or the time ran out.</summary>
    ConnectionError,
}
