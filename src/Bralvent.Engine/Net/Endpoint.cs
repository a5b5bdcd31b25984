namespace Bralvent.Engine;

/// <summary>An address on a server whose host is a setting. A host written as "name:port" overrides the usual port.</summary>
public sealed record Endpoint(string HostSetting, string Scheme, int Port, string Path)
{
    /// <summary>Empty while no host is set, which makes a request fail at once.</summary>
    public string Url(string suffix = "")
    {
        string host = Settings.Current[HostSetting].Trim();
        bool hasPort = host.LastIndexOf(':') > host.LastIndexOf(']');
        return host.Length == 0 ? "" : $"{Scheme}://{host}{(hasPort ? "" : $":{Port}")}{Path}{suffix}";
    }
}
