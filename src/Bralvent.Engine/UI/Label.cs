namespace Bralvent.Engine;

/// <summary>A text that always fits its rectangle. The style gives its colours; of the graphic's colour only the alpha counts.</summary>
public class Label : Graphic
{
    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = new(40, Color.Black);

    /// <summary>The width that the text takes when it is neither wrapped nor shrunk.</summary>
    public float PreferredWidth => TextMeter.Current.Measure(Text, Style);

    public override void Paint(IPainter painter)
    {
        if (Text.Length > 0)
            painter.DrawText(Text, Style, Rect.Area, Color.A);
    }
}
