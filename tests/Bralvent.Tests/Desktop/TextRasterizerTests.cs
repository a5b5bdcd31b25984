using Bralvent.Desktop;
using SkiaSharp;

namespace Bralvent.Tests;

public sealed class TextRasterizerTests : IDisposable
{
    private static readonly TextStyle Style = new(60, Color.Black);

    private readonly TextRasterizer _text = new();

    public void Dispose() => _text.Dispose();

    [Theory]
    [InlineData(SupportedLanguages.Thai, "ก", "ข")]
    [InlineData(SupportedLanguages.Hindi, "क", "ख")]
    [InlineData(SupportedLanguages.Russian, "Ж", "Щ")]
    [InlineData(SupportedLanguages.Korean, "가", "나")]
    [InlineData(SupportedLanguages.Japanese, "あ", "い")]
    [InlineData(SupportedLanguages.Chinese, "你", "好")]
    public void EveryScriptFindsAFontWithItsLetters(SupportedLanguages language, string one, string other)
    {
        // Two different letters that came out alike would be the same empty box.
        Assert.NotEqual(Pixels(one, language), Pixels(other, language));
        Assert.True(Width("A" + one, language) > Width("A", language) + 0.3f * Style.Size);
    }

    [Theory]
    [InlineData(SupportedLanguages.Chinese, SupportedLanguages.Japanese)]
    [InlineData(SupportedLanguages.Chinese, SupportedLanguages.ChineseTraditional)]
    [InlineData(SupportedLanguages.Korean, SupportedLanguages.Chinese)]
    [InlineData(SupportedLanguages.ChineseTraditional, SupportedLanguages.Japanese)]
    public void AHanCharacterTakesTheFormOfTheLanguage(SupportedLanguages language, SupportedLanguages other) =>
        Assert.NotEqual(Pixels("骨", language), Pixels("骨", other));

    [Fact]
    public void LatinLettersKeepTheGamesOwnFontBesideAnyOther() =>
        Assert.Equal(Pixels("A", SupportedLanguages.English), Pixels("A", SupportedLanguages.Japanese));

    private byte[] Pixels(string text, SupportedLanguages language)
    {
        using var picture = _text.Rasterize(new TextRasterizer.Request(text, Style, new Vector2(400, 100), 1, language, null));
        using var bitmap = SKBitmap.FromImage(picture.Image);
        return bitmap.Bytes;
    }

    private float Width(string text, SupportedLanguages language)
    {
        using var picture = _text.Rasterize(new TextRasterizer.Request(text, Style, new Vector2(1000, 100), 1, language, null));
        return picture.Place.Width;
    }
}
