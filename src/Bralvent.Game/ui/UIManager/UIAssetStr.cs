/*
 * Names the UI templates and turns a name into a resource path. GameMain builds UiPrefabDict by
 * passing the keys of its panel table, not Keys, through PathOf, and opens panels by indexing that
 * dictionary. A constant that the table does not list therefore throws KeyNotFoundException when
 * its panel is opened.
 */
using System.Reflection;

namespace Bralvent.UI;

/// <summary>The keys that panels are opened by. A key's template is the resource "UIPrefab/" plus the key.</summary>
public static class UIAssetStr
{
    /// <summary>
    /// Keys collects these by reflection, so declaring a public constant is enough to add it; it
    /// must be a string, or the cast there fails while the class initialises.
    /// </summary>
    public const string RankUIPanel = "RankUIPanel";
    public const string CollectUIPanel = "CollectUIPanel";
    public const string CollectDisplayUIPanel = "CollectDisplayUIPanel";
    public const string SlideBarUIPanel = "SlideBarUIPanel";
    public const string UI_DailySignedPanel = "UI_DailySignedPanel";
    public const string SettingUIPanel = "SettingUIPanel";
    public const string SkinPanel = "SkinPanel";
    public const string ArtCollectionUI = "ArtCollectionUI";
    /// <summary>
    /// When this template is missing, GameMain logs it and still marks the lobby ready; for LobbyUI
    /// and GameUI it throws a ContentException.
    /// </summary>
    public const string CollectEffectUIPanel = "CollectEffectUIPanel";
    public const string GameFailUIPanel = "GameFailUIPanel";
    public const string GamePassUIPanel = "GamePassUIPanel";
    public const string ReviveUI = "ReviveUI";
    public const string PropUI = "PropUI";
    public const string ArtDisplayUIPanel = "ArtDisplayUIPanel";
    public const string LobbyUI = "LobbyUI";
    public const string GameUI = "GameUI";
    public const string ConfettiDirectionalEffect = "ConfettiDirectionalEffect";
    public const string InAppEvaluateUIPanel = "InAppEvaluateUIPanel";
    public const string ChallengeLevelUIPanel = "ChallengeLevelUIPanel";
    public const string ChallengeGoLevelUIPanel = "ChallengeGoLevelUIPanel";
    public const string ChallengePassUIPanel = "ChallengePassUIPanel";
    public const string DialogUIPanel = "DialogUIPanel";
    public const string ClearanceCelebrationUIPanel = "ClearanceCelebrationUIPanel";

    /// <summary>Every key above, which the panel table must list.</summary>
    public static readonly IReadOnlySet<string> Keys = typeof(UIAssetStr).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!).ToHashSet();

    /// <summary>
    /// Accepts any string, listed in Keys or not: "GameUI" gives "UIPrefab/GameUI".
    /// </summary>
    public static string PathOf(string key) => $"UIPrefab/{key}";
}
