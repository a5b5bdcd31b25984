/*
 * Carries what a share presents; V2ShareInfo's fields start empty rather than null.
 */
namespace TovrinMiniGame;

public sealed class V2ShareInfo
{
    public string title = "";
    public string query = "";
    public string imageUrl = "";
    public string templateId = "";
    public string desc = "";
}

public readonly record struct ShareInfo(string title, string imageUrl);
