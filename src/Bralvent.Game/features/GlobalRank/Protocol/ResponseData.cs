using System.Text.Json;

namespace GlobalRank;

/// <summary>The envelope of every answer, and the form in which boards are cached.</summary>
public sealed class ResponseData
{
    public int code;
    public string? msg;
    public long utime;
    public object? data;

    /// <summary>The payload of an envelope that was read; null when it is missing or no such record.</summary>
    public T? Payload<T>() where T : class =>
        data is JsonElement element && Json.TryRead(element.GetRawText(), out T? payload, out _) ? payload : null;
}

public sealed class ReigsterResponseData
{
    public string? CountryCode;
}
