/*
 * Drives the in-game feedback form and its uploader against a loopback server that records each
 * request. Most form tests open the scene through OpenForm, which points the uploader at the test
 * server, then tick topics and type through Fill, submit, and step frames until a message or a
 * request shows up. The certificate test calls the uploader directly over HTTPS, and the last test
 * checks a bindable property without a game.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using DRAVY;
using Answer = Bralvent.Checks.LoopbackServer.Answer;

namespace Bralvent.Tests;

public sealed class FeedbackTests
{
    private const string Thanks = "反馈成功";

    /// <summary>
    /// Topics are sent in ascending order joined by a bar, whatever order they were tapped in:
    /// tapping 3 then 1 gives "1|3". Quotes and line breaks in the text must arrive JSON-escaped.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1 }, "", "1|3", "当前未传入反馈")]
    [InlineData(new int[0], "好 \"a\"\nb", "", "好 \\\"a\\\"\\nb")]
    public void TheFormSendsItsTopicsAndTextAndThanksOnceTheyHaveArrived(int[] topics, string typed, string type, string value)
    {
        using var server = new LoopbackServer();
        using var game = OpenForm(server.Url);
        game.Tap("SubmitBtn");
        Assert.True(game.Shows("没有反馈内容"), "The empty form did not ask for something to send.");

        Fill(game, typed, topics);
        game.Tap("SubmitBtn");
        // The tap alone must not bring the thanks, because the answer is only seen in the frames
        // that RunUntil steps afterwards.
        Assert.False(game.Shows(Thanks), "The thanks came before the feedback arrived.");
        game.RunUntil(() => game.Shows(Thanks));

        var request = Assert.Single(server.Requests);
        Assert.Equal($$"""{"gameName":"xxx","openId":"123","type":"{{type}}","value":"{{value}}"}""", request.Body);
        Assert.Equal("application/json;charset=utf-8", request.Headers["Content-Type"]);
        Assert.Null(game.Find<UI_FeedbackPanel>());
    }

    [Fact]
    public void AFailedUploadSaysSoAndKeepsTheFormEvenIfItWasClosed()
    {
        using var server = new LoopbackServer { Respond = _ => new Answer("oops", 500) };
        using var game = OpenForm(server.Url);
        Fill(game, "hello", 2);
        game.Tap("SubmitBtn");
        game.RunUntil(() => game.Shows(WordIDs.TIPS_FeedbackFailedID.Text()));
        Assert.False(game.Shows(Thanks), "A failed upload was thanked for.");

        // The second upload still meets the 500 answer, but its form is closed straight after the
        // tap. The reopened form is submitted without filling it again, so the third request
        // proves that topic and text survived.
        game.Tap("SubmitBtn");
        game.Find<UI_FeedbackPanel>()!.BtnClose();
        game.Run(1);
        server.Respond = _ => new Answer("");
        game.Tap("FeedbackBtn");
        game.Tap("SubmitBtn");
        game.RunUntil(() => game.Shows(Thanks));
        Assert.Equal(3, server.Requests.Count(request => request.Body.EndsWith("""
            "type":"2","value":"hello"}
            """)));

        // A delivered upload, unlike a failed one, clears the stored text.
        game.Tap("FeedbackBtn");
        Assert.Equal("", game.Find<InputField>()!.Text);
    }

    [Fact]
    public void AFormClosedWhileItsUploadGetsNoAnswerKeepsWhatWasTyped()
    {
        using var server = new LoopbackServer { Respond = _ => null };
        using var game = OpenForm(server.Url);
        // The server never answers here, so frames must go on without waiting for the pending
        // transfer.
        game.Runtime.Options.WaitsForBackgroundWork = false;
        Fill(game, "still here", 3);
        game.Tap("SubmitBtn");
        game.RunInRealTime(() => server.Requests.Count == 1);
        game.Find<UI_FeedbackPanel>()!.BtnClose();
        game.Run(0.5f);

        game.Tap("FeedbackBtn");
        var form = game.Find<UI_FeedbackPanel>()!;
        Assert.Equal("still here", form.inputText.Text);
        // Topics count from 1 but the array from 0, so topic 3 is the third entry.
        Assert.Equal([false, false, true, false], form.toggles.Select(toggle => toggle.IsOn));
    }

    [Fact]
    public void NothingIsSentToAServerWhoseCertificateIsNotTrusted()
    {
        using var key = ECDsa.Create();
        // The validity runs from yesterday to tomorrow, so the certificate is refused for being
        // self-signed and not for its dates.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var server = new LoopbackServer(certificate);
        using var game = GameHarness.Open(RankScenes.FeedbackScene, prepare: run => run.Settings.Override("feedbackHost", server.Host));
        // Null means that no callback has come yet, which keeps a reported failure apart from
        // silence.
        bool? delivered = null;
        FeedbackUploadManager.Instance.UploadFeedBack("{}", null, result => delivered = result);
        game.RunUntil(() => delivered is not null);

        Assert.Equal($"https://{server.Host}/tovrin_rank/feedback/reportDate", FeedbackUploadManager.Instance.url);
        Assert.False(delivered, "The upload to a server with an untrusted certificate counted as delivered.");
        // The TLS handshake fails before any HTTP request is written, so the server records none.
        Assert.Empty(server.Requests);
        Assert.Contains("certificate", Assert.Single(game.Errors));
    }

    [Fact]
    public void ABindablePropertyReportsEveryAssignmentAndGreetsANewHandler()
    {
        List<(int, int)> heard = [];
        // Assigning an equal value still notifies, hence (5, 5). After ClearAll the first handler
        // is silent, and binding the second calls it at once with the current value as both old
        // and new, hence (-6, -6).
        var property = new BindableProperty<int>(5, (old, now) => heard.Add((old, now))) { Value = 5 };
        property.Value = 6;
        property.ClearAll();
        property.BindCustomHandler((old, now) => heard.Add((-old, -now)));
        Assert.Equal([(5, 5), (5, 6), (-6, -6)], heard);
    }

    private static GameHarness OpenForm(string url)
    {
        var game = GameHarness.Open(RankScenes.FeedbackScene);
        FeedbackUploadManager.Instance.url = url;
        game.Step();
        game.Tap("FeedbackBtn");
        return game;
    }

    private static void Fill(Harness game, string text, params int[] topics)
    {
        foreach (int topic in topics)
            game.Tap($"Toggle{topic}");
        game.Tap("InputField");
        game.Type(text);
    }
}
