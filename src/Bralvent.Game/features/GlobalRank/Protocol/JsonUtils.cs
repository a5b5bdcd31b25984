namespace GlobalRank;

public static class JsonUtils
{
    public static string ConvertToJson(object obj) => Json.Write(obj);

    /// <summary>Null, with the fault in the log, when the text is no such record.</summary>
    public static T? ConvertToObject<T>(string json) where T : class
    {
        if (!Json.TryRead(json, out T? record, out string fault))
            Log.Error($"No {typeof(T).Name} could be read: {fault}");
        return record;
    }
}
