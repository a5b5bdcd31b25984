using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Bralvent.Desktop;

/// <summary>Finds the installed typeface for each character, and the shaper for each typeface.</summary>
internal sealed class FontLibrary : IDisposable
{
    private readonly Dictionary<(Font Font, SupportedLanguages Language, int Character), Face> _choices = [];
    private readonly Dictionary<string, Face?> _families = [];

    /// <summary>The language matters: it decides between the Chinese, Japanese and Korean forms of one character.</summary>
    public Face For(Font font, SupportedLanguages language, int character)
    {
        if (_choices.TryGetValue((font, language, character), out var known))
            return known;
        var face = font.Families.Select(Family).FirstOrDefault(face => face?.Font.ContainsGlyph(character) == true)
            ?? Fallback(language, character);
        return _choices[(font, language, character)] = face;
    }

    public void Dispose()
    {
        foreach (var face in _families.Values)
        {
            face?.Shaper.Dispose();
            face?.Font.Dispose();
        }
    }

    private Face? Family(string name) => _families.TryGetValue(name, out var known) ? known
        : _families[name] = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == name ? new Face(typeface) : null;

    private Face Fallback(SupportedLanguages language, int character)
    {
        // Font configurations know Chinese by region rather than by script.
        string tag = language.Tag().Replace("Hans", "CN").Replace("Hant", "TW");
        var typeface = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [tag], character) ?? SKTypeface.Default;
        return Family(typeface.FamilyName) ?? (_families[typeface.FamilyName] = new Face(typeface));
    }

    public sealed class Face(SKTypeface typeface)
    {
        public SKFont Font { get; } = new(typeface) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };

        public SKShaper Shaper { get; } = new(typeface);
    }
}
