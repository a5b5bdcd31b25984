/*
 * Lets a developer choose the app's language. Show copies the panel's template onto a canvas, the
 * first frame adds one toggle per SupportedLanguages value, and the close button runs Submit,
 * which stores the choice and destroys the panel.
 */
namespace Dolvane;

/// <summary>The developers' language picker. Closing it applies the choice.</summary>
public sealed partial class GmLanguageUIPanel : Component
{
    public const string Path = "GMUI/GmLanguageUIPanel";

    private Toggle languageItemPrefab = null!;
    private Transform content = null!;
    private Button closeButton = null!;
    public SupportedLanguages selectedLanguage;

    private ToggleGroup toggleGroup { get; set; } = null!;

    public static void Show(Canvas panel)
    {
        if (Resources.Load<SceneObject>(Path) is { } template)
            template.Copy(panel.Transform).Named(nameof(GmLanguageUIPanel)).SetActive(true);
        else
            Log.Error("GmLanguageUIPanel prefab not found in Resources folder.");
    }

    protected override void OnFirstFrame()
    {
        toggleGroup = content.Owner.Add(new ToggleGroup { AllowsNone = false });
        selectedLanguage = Localization.Language;
        foreach (var language in Enum.GetValues<SupportedLanguages>())
        {
            var toggle = languageItemPrefab.Copy(content);
            // The object's name must remain the exact enum name, because Submit parses it back
            // into a language.
            toggle.Owner.Named($"{language}").SetActive(true);
            toggle.Owner.GetInChildren<Label>()!.Text = $"{language}";
            toggle.Group = toggleGroup;
            toggle.IsOn = language == selectedLanguage;
        }
        closeButton.Clicked += Submit;
    }

    private void Submit()
    {
        // With no toggle on, selectedLanguage keeps the language read on the first frame, so
        // closing changes nothing.
        if (toggleGroup.Toggles.FirstOrDefault(toggle => toggle.IsOn) is { } chosen)
            selectedLanguage = Enum.Parse<SupportedLanguages>(chosen.Name);
        Localization.Language = selectedLanguage;
        // The tip tells the user that the change takes effect after restarting the app.
        TipManager.ShowTip($"切换成功，请重启App生效: {selectedLanguage}");
        Owner.Destroy();
    }
}
