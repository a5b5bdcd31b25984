using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bralvent.Checks;

/// <summary>
/// Plays the leaderboard server, with a fixed board. Its JSON is spelled out, so that it does not follow the client's records.
/// </summary>
public sealed class RankServer : LoopbackServer
{
    public const int Rows = 25;
    public const int OwnPlace = 42;

    private static readonly string[] Names = ["Purl", "小毛球", "Bobbin", "Woolly Wren", "Юля", "ひつじ", "Clover", "Pom-Pom", "Hazel"];
    private static readonly string[] Countries = ["GB", "CN", "US", "BR", "UA", "JP", "DE", "KR", "CA", "IN", "ZA"];

    public RankServer() => Respond = Usual;

    /// <summary>The stamp of its answers; at first the moment at which a harness's clock starts.</summary>
    public long Stamp { get; set; } = new ManualClock().GetUtcNow().ToUnixTimeSeconds();

    /// <summary>Makes this the leaderboard host of a run.</summary>
    public void Install(Runtime runtime) => runtime.Settings.Override("rankHost", Host);

    public Answer Usual(Request request) => request.Line.Split('/')[^1] switch
    {
        "register" => Envelope(new { CountryCode = "FR" }),
        "getData" => Envelope(Board(JsonNode.Parse(request.Body)!)),
        _ => Envelope(null),
    };

    public Answer Envelope(object? data, int code = 0) => new(JsonSerializer.Serialize(new { code, msg = "why", utime = Stamp, data }));

    private static object Board(JsonNode asked)
    {
        var own = new { Value = 7, NickName = "Player", UserImg = "0", Country = "FR", OpenId = (string?)asked["OpenId"] };
        var items = Enumerable.Range(0, Math.Min(Rows, (int)asked["pageSize"]!)).Select(i => new
        {
            Value = ((string?)asked["relationType"] == "country" ? 300 : 900) - 11 * i,
            NickName = Names[i % Names.Length],
            UserImg = $"{(i + 1) % 10}",
            Country = Countries[i % Countries.Length],
            OpenId = $"rival{i}",
        });
        return new { items, selfItem = new { Rank = OwnPlace, item = own }, selfUserInfo = own, pageNum = 1, totalNum = Rows };
    }
}
