namespace Bralvent.Core;

/// <summary>Writes and reads plain records as JSON.</summary>
public static class JsonUtils
{
    public static string ConvertToJson<T>(T obj) => Json.Write(obj);

    public static T ConvertToObject<T>(string json) => Json.Read<T>(json);
}
