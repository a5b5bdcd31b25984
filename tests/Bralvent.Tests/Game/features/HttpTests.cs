/*
 * Checks the coroutine HTTP helpers, the endpoint builder and the callback-based REST client
 * against a loopback server. Finish runs one helper routine to its end, while tests with a silent
 * server start the routine themselves and step in real time. Callbacks write to one shared list,
 * so its content shows which of them ran and in what order.
 */
using System.Diagnostics;
using BRENQ;
using CommUtlis;
using Answer = Bralvent.Checks.LoopbackServer.Answer;

namespace Bralvent.Tests;

public sealed class HttpTests : IDisposable
{
    private const string JsonType = "application/json;charset=utf-8";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so requests and callbacks never
    /// carry over from one case to the next.
    /// </summary>
    private readonly LoopbackServer _server = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _server.Dispose();

    /// <summary>
    /// Each routine finishes before the next starts, which fixes the order of the recorded
    /// requests. Form fields are percent-encoded as UTF-8: a space becomes %20 rather than a plus,
    /// and é becomes %C3%A9.
    /// </summary>
    [Fact]
    public void EachHelperSendsItsMethodTypeAndBody()
    {
        using var game = Harness.Bare();
        _server.Respond = _ => new Answer("好");
        Finish(game, HttpUtils.IE_PostRequest_RAW(_server.Url + "a", """{"名":1}""", _heard.Add));
        Finish(game, HttpUtils.IE_PostRequest_RAW(_server.Url + "b", "", _heard.Add));
        Finish(game, HttpUtils.IE_GetRequest(_server.Url + "c?x=1", _heard.Add));
        Finish(game, HttpUtils.IE_PostRequest_Form(_server.Url + "d", new() { ["n"] = 1.5, ["a b"] = "x&y=é" }, _heard.Add));

        Assert.Equal(
            [
                ("POST /a", JsonType, """{"名":1}"""),
                ("POST /b", JsonType, ""),
                ("GET /c?x=1", JsonType, ""),
                ("POST /d", "application/x-www-form-urlencoded;charset=utf-8", "n=1.5&a%20b=x%26y%3D%C3%A9"),
            ],
            _server.Requests.Select(request => (request.Line, request.Headers["Content-Type"], request.Body)));
        Assert.Equal(["好", "好", "好", "好"], _heard);
    }

    /// <summary>
    /// A 404 with a body goes to the success callback, so callers of this helper cannot take that
    /// callback as proof of a good status.
    /// </summary>
    [Fact]
    public void AnErrorPageIsAnAnswer()
    {
        using var game = Harness.Bare();
        _server.Respond = _ => new Answer("404 page not found", 404);
        Finish(game, Post(_server.Url));
        Assert.Equal(["404 page not found", "complete"], _heard);
    }

    [Theory]
    [InlineData("")]
    [InlineData("file:///etc/hosts")]
    [InlineData("http://127.0.0.1:1/")]
    public void WithNobodyToAskTheRequestFailsAndSaysWhy(string url)
    {
        using var game = Harness.Bare();
        Finish(game, Post(url));
        Assert.Equal(["fail", "complete"], _heard);
        Assert.NotEmpty(Assert.Single(game.Errors));
    }

    [Fact]
    public void ASilentServerTimesOutAfterEightSecondsWhileTheFramesGoOn()
    {
        using var game = Harness.Bare();
        _server.Respond = _ => null;
        // Waiting for the transfer would hold up the frames, and the frame count below could not
        // show that the game keeps running.
        game.Runtime.Options.WaitsForBackgroundWork = false;
        var clock = Stopwatch.StartNew();
        HttpUtils.Instance.StartRoutine(Post(_server.Url));

        int frames = game.RunInRealTime(() => _heard.Count > 0);
        // Each real-time step sleeps 5 ms, so eight seconds allow at most about 1600 frames; 100
        // leaves ample room for a slow machine.
        Assert.True(frames > 100, $"Only {frames} frames ran while the request waited.");
        Assert.InRange(clock.Elapsed.TotalSeconds, 7.9, 14);
        // The loop ends as soon as one entry is heard, so the failure and completion callbacks
        // must both come within the same step.
        Assert.Equal(["fail", "complete"], _heard);
    }

    [Fact]
    public void StoppingTheRoutineHangsUpWithoutACallback()
    {
        using var game = Harness.Bare();
        _server.Respond = _ => null;
        game.Runtime.Options.WaitsForBackgroundWork = false;
        // Success and failure share one list, so an empty list at the end rules out both.
        var routine = HttpUtils.Instance.StartRoutine(HttpUtils.IE_GetRequest(_server.Url, _heard.Add, _heard.Add));
        game.RunInRealTime(() => _server.Requests.Count == 1);
        routine.Stop();
        // Stopping must also close the connection, which the server sees as a hang-up.
        game.RunInRealTime(() => _server.HangUps == 1);
        Assert.Empty(_heard);
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("example.org", "http://example.org:8899/api/x")]
    [InlineData("10.0.0.1:81", "http://10.0.0.1:81/api/x")]
    [InlineData("[::1]", "http://[::1]:8899/api/x")]
    public void AHostGetsTheUsualPortUnlessItNamesOne(string host, string url)
    {
        using var game = Harness.Bare();
        game.Runtime.Settings.Override("host", host);
        Assert.Equal(url, new Endpoint("host", "http", 8899, "/api/").Url("x"));
    }

    /// <summary>
    /// Get looks only at the HTTP status, while Post also needs a zero code if the body has one. So
    /// {"code":5} passes Get and fails Post, and an array without a code passes both. On a 404 the
    /// callback gets the status text instead of the body.
    /// </summary>
    [Theory]
    [InlineData("""{"code":0,"data":1}""", 200, true, true)]
    [InlineData("""{"code":5}""", 200, true, false)]
    [InlineData("[]", 200, true, true)]
    [InlineData("gone", 404, false, false)]
    public void TheRestClientJudgesAPostByItsCode(string body, int status, bool getSucceeds, bool postSucceeds)
    {
        using var game = Harness.Bare();
        _server.Respond = _ => new Answer(body, status);
        List<(bool, string)> results = [];
        HttpRestful.Instance.Get(_server.Url, (ok, text) => results.Add((ok, text)));
        HttpRestful.Instance.Post(_server.Url, "{}", (ok, text) => results.Add((ok, text)));
        game.RunUntil(() => results.Count == 2);

        string expected = status == 200 ? body : "HTTP 404 NotFound";
        Assert.Equal([(getSucceeds, expected), (postSucceeds, expected)], results);
    }

    private static void Finish(Harness game, IEnumerator<Wait> steps)
    {
        var routine = HttpUtils.Instance.StartRoutine(steps);
        game.RunUntil(() => !routine.IsRunning);
    }

    /// <summary>
    /// Failure and completion add fixed words and success adds the body, so a test can compare the
    /// whole course of callbacks as one list.
    /// </summary>
    private IEnumerator<Wait> Post(string url) =>
        HttpUtils.IE_PostRequest_RAW(url, "{}", _heard.Add, _ => _heard.Add("fail"), () => _heard.Add("complete"));
}
