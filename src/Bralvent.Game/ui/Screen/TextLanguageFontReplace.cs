namespace Bralvent.UI;

/// <summary>Sets the label beside it in the heavy display font, except in the languages that this font does not suit.</summary>
public sealed class TextLanguageFontReplace : Component, ILocalized
{
    public const string DisplayFontPath = "Font/DisplayBlack";

    public static readonly Font Display = new([.. Font.Default.Families]) { Thickening = 0.02f };

    public void Refresh()
    {
        bool usesDefault = Localization.Language is SupportedLanguages.French or SupportedLanguages.German or SupportedLanguages.Italian
            or SupportedLanguages.Japanese or SupportedLanguages.Korean or SupportedLanguages.Portuguese or SupportedLanguages.Russian
            or SupportedLanguages.Spanish or SupportedLanguages.ChineseTraditional;
        var label = Owner.Require<Label>();
        label.Style = label.Style with { Font = usesDefault ? Font.Default : Resources.Require<Font>(DisplayFontPath) };
    }

    // On creation rather than on the first frame, or a new label would be drawn once in the other font.
    protected override void OnCreated() => Refresh();
}
