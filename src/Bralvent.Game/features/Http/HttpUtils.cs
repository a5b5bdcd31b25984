/*
 * Wraps single HTTP requests in routines that report through callbacks. Each public method builds
 * its request and returns the routine from Exchange without starting it, so nothing is sent until
 * the caller runs it. Exchange waits for the request, calls either the answer or the failure
 * callback, and then the completion callback.
 */
namespace CommUtlis;

/// <summary>Routines that send one request each. An HTTP error page counts as an answer; only no answer at all is a failure.</summary>
public sealed class HttpUtils : Component
{
    public const int JsonTimeoutSeconds = 8;

    public static HttpUtils Instance => Singleton.FindOrCreate<HttpUtils>("HttpUtils");

    public static IEnumerator<Wait> IE_PostRequest_RAW(
        string url, string json, Action<string>? sucess = null, Action<string>? fail = null, Action? complete = null)
    {
        var request = HttpRequest.PostJson(url, json);
        request.TimeoutSeconds = JsonTimeoutSeconds;
        // Joining the delegates logs the error before fail runs, and leaves the log alone when
        // fail is null.
        return Exchange(request, sucess, Log.Error + fail, complete);
    }

    public static IEnumerator<Wait> IE_GetRequest(
        string url, Action<string>? success = null, Action<string>? fail = null, Action? complete = null) =>
        Exchange(HttpRequest.Get(url).WithContentType(HttpRequest.JsonType), Log.Info + success, fail, complete);

    public static IEnumerator<Wait> IE_PostRequest_Form(
        string url, Dictionary<string, object> parans,
        Action<string>? sucess = null, Action<string>? fail = null, Action? complete = null) =>
        Exchange(HttpRequest.PostForm(url, parans.Select(field => (field.Key, $"{field.Value}"))), sucess, Log.Error + fail, complete);

    private static IEnumerator<Wait> Exchange(HttpRequest request, Action<string>? answered, Action<string>? failed, Action? complete)
    {
        // The request stays open across the wait and through the callbacks, and is disposed when
        // the routine ends.
        using (request)
        {
            yield return request.Send();
            if (request.Outcome == HttpOutcome.ConnectionError)
                failed?.Invoke(request.Error);
            else
                answered?.Invoke(request.Text);
            complete?.Invoke();
        }
    }
}
