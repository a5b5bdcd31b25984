using SkiaSharp;

namespace Bralvent.Checks;

/// <summary>Draws the current run with the real renderer, in a hidden window, and saves the pictures.</summary>
internal sealed class Darkroom(string folder, PixelSize size) : IDisposable
{
    private const int SheetColumns = 6;
    private const int SheetRows = 2;
    private const int ThumbnailWidth = 320;

    private readonly Window _window = new(new PixelSize(PixelSize.Smallest, PixelSize.Smallest), hidden: true);
    private readonly FrameRenderer _renderer = new();
    private readonly List<string> _saved = [];

    public void Shoot(string name)
    {
        using var picture = Capture();
        _saved.Add(Save(picture, name));
    }

    /// <summary>Draws the current run and hands the picture over without saving it.</summary>
    public SKImage Capture()
    {
        var runtime = Runtime.Current;
        runtime.Stage.FitTo(size.Width, size.Height);
        _renderer.Draw(runtime.World, size);
        return _renderer.Capture();
    }

    /// <summary>Puts the pictures taken so far side by side, a dozen to a sheet.</summary>
    public void SaveContactSheets()
    {
        int height = ThumbnailWidth * size.Height / size.Width;
        foreach (var (number, files) in _saved.Chunk(SheetColumns * SheetRows).Index())
        {
            using var sheet = SKSurface.Create(
                new SKImageInfo(Math.Min(files.Length, SheetColumns) * ThumbnailWidth, ((files.Length - 1) / SheetColumns + 1) * height));
            foreach (var (i, file) in files.Index())
            {
                using var picture = SKImage.FromEncodedData(file);
                var place = SKRect.Create(i % SheetColumns * ThumbnailWidth, i / SheetColumns * height, ThumbnailWidth, height);
                sheet.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
            using var image = sheet.Snapshot();
            Save(image, $"sheet-{number + 1}");
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
    }

    /// <returns>The file it went to.</returns>
    public string Save(SKImage picture, string name)
    {
        string file = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        using var png = picture.Encode();
        File.WriteAllBytes(file, png.AsSpan());
        return file;
    }
}
