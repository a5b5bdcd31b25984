/*
 * Sends GET and POST requests as routines on one shared component and hands each result to a
 * callback as a flag and a text. Get and Post only start the matching routine, which waits for the
 * exchange and then calls back. A GET succeeds on the request's outcome alone, while a POST also
 * reads the start of the body for an error code.
 */
namespace BRENQ;

/// <summary>
/// A small JSON-over-HTTP client. A result is a success flag with the body, or with the error text when there is no usable body.
/// </summary>
public sealed class HttpRestful : Component
{
    private const string CodePrefix = "{\"code\":";
    private const string SuccessPrefix = CodePrefix + "0,";

    public static HttpRestful Instance => Singleton.FindOrCreate<HttpRestful>("HttpRestful");

    public void Get(string url, Action<bool, string>? actionResult = null) => StartRoutine(_Get(url, actionResult));

    public void Post(string url, string data, Action<bool, string>? actionResult = null) => StartRoutine(_Post(url, data, actionResult));

    private static IEnumerator<Wait> _Get(string url, Action<bool, string>? action)
    {
        using var request = HttpRequest.Get(url);
        yield return request.Send();
        // Without a callback the body is not logged either.
        if (action is null)
            yield break;
        Log.Info("-------GET------>" + request.Text);
        bool answered = request.Outcome == HttpOutcome.Success;
        action(answered, answered ? request.Text : request.Error);
    }

    private static IEnumerator<Wait> _Post(string url, string data, Action<bool, string>? action)
    {
        using var request = HttpRequest.PostJson(url, data);
        yield return request.Send();
        if (request.Outcome == HttpOutcome.Success)
            action?.Invoke(!ReportsError(request.Text), request.Text);
        else
            action?.Invoke(false, request.Error);
    }

    /// <summary>
    /// Compares only the first characters: {"code":0,... passes, {"code":12,... is an error, and a
    /// body that opens in another way counts as no error.
    /// </summary>
    private static bool ReportsError(string body) =>
        body.StartsWith(CodePrefix, StringComparison.Ordinal) && !body.StartsWith(SuccessPrefix, StringComparison.Ordinal);
}
