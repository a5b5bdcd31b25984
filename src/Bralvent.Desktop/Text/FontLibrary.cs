/*
 * Picks a typeface per character by trying the font's own families in order, then asking the
 * system for any typeface that has the character. Both the choices and the families are cached, so
 * the system is asked only on a first lookup. Faces are owned by the family cache, and the choices
 * merely refer to them.
 */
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
        // The query is lazy, so families after the first one with the glyph are not loaded; a
        // missing family is null and is passed over.
        var face = font.Families.Select(Family).FirstOrDefault(face => face?.Font.ContainsGlyph(character) == true)
            ?? Fallback(language, character);
        _choices[(font, language, character)] = face;
        return face;
    }

    public void Dispose()
    {
        foreach (var face in _families.Values)
        {
            face?.Shaper.Dispose();
            face?.Font.Dispose();
        }
    }

    private Face? Family(string name)
    {
        if (_families.TryGetValue(name, out var known))
            return known;
        var typeface = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
        // A match under another name counts as missing, and the null is stored too, so the search
        // is not repeated.
        Face? face = typeface is not null && typeface.FamilyName == name ? new Face(typeface) : null;
        _families[name] = face;
        return face;
    }

    private Face Fallback(SupportedLanguages language, int character)
    {
        // Font configurations know Chinese by region rather than by script.
        string tag = language.Tag().Replace("Hans", "CN").Replace("Hant", "TW");
        // A tag such as zh-Hans is asked for as zh-CN. The default typeface ends the chain, so the
        // result is never null even if no typeface has the character.
        var typeface = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [tag], character) ?? SKTypeface.Default;
        if (Family(typeface.FamilyName) is { } family)
            return family;
        var face = new Face(typeface);
        // This can only replace a null entry, and it is what lets Dispose reach the face.
        _families[typeface.FamilyName] = face;
        return face;
    }

    /// <summary>
    /// The font is shared and its size changes: layout and drawing each set it before use, so never
    /// rely on the size found.
    /// </summary>
    public sealed class Face(SKTypeface typeface)
    {
        public SKFont Font { get; } = new(typeface) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };

        public SKShaper Shaper { get; } = new(typeface);
    }
}
