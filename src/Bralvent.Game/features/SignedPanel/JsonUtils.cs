namespace DailySigned;

public static class JsonUtils
{
    public static string ConvertToJson<T>(T record) => Json.Write(record);

    /// <summary>Null for a text that is no such record.</summary>
    public static T? ConvertToObject<T>(string json) where T : class => Json.TryRead(json, out T? record, out _) ? record : null;
}
