/*
 * Holds the plate sprites that Theme draws its cards, buttons, badges and progress bars on.
 * Single-purpose plates are fields, while the coloured ones sit in private arrays with one entry
 * per Tone, filled once when the class initialises. The accessors only index those arrays, so
 * repeated calls for one tone return the same PlateSprite object.
 */
namespace Bralvent.UI;

/// <summary>The slabs that the interface is cut from.</summary>
public static class Plates
{
    /// <summary>
    /// Theme.CaptionedButton places its icon at y 6, half of this lip, as a literal of its own that
    /// does not follow a change here.
    /// </summary>
    private const float Lip = 12;

    public static readonly PlateSprite Card = new(Palette.Cream, Color.Hex(0xFFF1DC), 72)
    {
        Lip = 20,
        LipColor = Color.Hex(0xDDBF98),
        Seam = Palette.Thread,
        SeamInset = 26,
        Shadow = 22,
    };

    /// <summary>A hollow in a card.</summary>
    public static readonly PlateSprite Well = new(Palette.Biscuit, Palette.Biscuit.Lighter(0.35f), 48);

    /// <summary>A small white card, for the cells of a list.</summary>
    public static readonly PlateSprite Tile = new(Color.White, Color.Hex(0xF6F2EC), 40) { Lip = 10, LipColor = Palette.Thread };

    public static readonly PlateSprite Pill =
        new(Color.White, Color.Hex(0xE9EEFA), PlateSprite.Round) { Lip = 6, LipColor = Color.Hex(0xB0BEDF), Shadow = 5 };

    public static readonly PlateSprite Groove = new(Color.Hex(0x93A5CF), Color.Hex(0xA9B9DE), PlateSprite.Round);

    public static readonly PlateSprite Toast = new(Palette.Ink.WithAlpha(0.94f), 56) { Seam = Color.White.WithAlpha(0.3f), Shadow = 10 };

    private static readonly PlateSprite[] Seamed = ForEachTone(color => Raised(color, 44, Lip, Color.White.WithAlpha(0.7f)));
    private static readonly PlateSprite[] Plain = ForEachTone(color => Raised(color, 34, 9, Color.Clear));
    private static readonly PlateSprite[] Rounded = ForEachTone(color => Raised(color, PlateSprite.Round, 7, Color.Clear));
    private static readonly PlateSprite[] Bars = ForEachTone(color => new PlateSprite(color.Lighter(0.3f), color, PlateSprite.Round));

    /// <summary>A large button, with a seam.</summary>
    public static PlateSprite Button(Tone tone) => Seamed[(int)tone];

    /// <summary>
    /// Theme.IconButton takes these for sizes below 150: at its default of 120, the lip of 9 makes
    /// the image 124.5 high and lifts the icon by 4.5.
    /// </summary>
    public static PlateSprite SmallButton(Tone tone) => Plain[(int)tone];

    /// <summary>A raised circle or pill.</summary>
    public static PlateSprite Round(Tone tone) => Rounded[(int)tone];

    /// <summary>A flat pill, for the filling of a track.</summary>
    public static PlateSprite Bar(Tone tone) => Bars[(int)tone];

    /// <summary>
    /// Enum.GetValues sorts by value and Tone counts up from 0 without gaps, so an entry's position
    /// equals (int)tone; a gap in Tone's values would break the lookups.
    /// </summary>
    private static PlateSprite[] ForEachTone(Func<Color, PlateSprite> make) => [.. Enum.GetValues<Tone>().Select(Palette.Of).Select(make)];

    private static PlateSprite Raised(Color color, float radius, float lip, Color seam) =>
        new(color.Lighter(0.28f), color, radius) { Lip = lip, LipColor = color.Deeper(0.36f), Seam = seam, Shadow = 5 };
}
