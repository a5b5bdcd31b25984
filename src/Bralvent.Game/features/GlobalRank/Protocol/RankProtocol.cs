using CommUtlis;

namespace GlobalRank;

/// <summary>Hears of a board that has arrived, and of its stamp in Unix seconds.</summary>
public delegate void BoardHandler(PlayerRankData board, long stamp);

public delegate void ErrorHandler(int code, string? message);

/// <summary>Where the leaderboard server is, and how its answers are read.</summary>
public static class RankProtocol
{
    public const string Zone = "default";

    /// <summary>The code of a failure that the client found rather than the server.</summary>
    public const int ClientError = -1;
    public const string NotFoundPage = "404 page not found";

    private const string Unreadable = "解析数据失败";

    public static readonly Endpoint Server = new("rankHost", "http", 8899, "/api/server/rank/");

    public static IEnumerator<Wait> Post(string operation, object body, Action<string>? answered = null) =>
        HttpUtils.IE_PostRequest_RAW(Server.Url(operation), Json.Write(body), answered);

    /// <summary>Null unless the server has accepted the player.</summary>
    public static ReigsterResponseData? ReadRegistration(string body) =>
        JsonUtils.ConvertToObject<ResponseData>(body) is { code: 0 } answer ? answer.Payload<ReigsterResponseData>() : null;

    /// <param name="answer">Null when the text was no envelope.</param>
    public static void ReadBoard(ResponseData? answer, BoardHandler success, ErrorHandler error)
    {
        if (answer is { code: 1 or 3 })
        {
            Log.Error($"拉取数据失败 {answer.code} , {answer.msg} ,{answer.utime}");
            error(answer.code, answer.msg);
        }
        else if (answer?.Payload<PlayerRankData>() is { } board)
        {
            success(board, RankStamp.ToSeconds(answer.utime));
        }
        else
        {
            Log.Error(Unreadable);
            error(ClientError, Unreadable);
        }
    }
}
