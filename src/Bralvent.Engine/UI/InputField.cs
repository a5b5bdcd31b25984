/*
 * Lets the player edit a label's text while the field holds the shared input focus. A click, or a
 * call to BeginEditing, takes the focus. Typed characters then go through Type and keys through
 * Press. Every edit made here ends in Replace, which writes the text, places the caret, restarts
 * the blinking and raises Changed. Moving the caret by click or by line needs the places that the
 * text ruler measures.
 */
using System.Globalization;

namespace Bralvent.Engine;

/// <summary>A label that can be typed into after a click.</summary>
public sealed class InputField : Label, IPressHandler
{
    private const float BlinkSeconds = 1;
    private const float PlaceholderOpacity = 0.45f;

    private int _caret;

    /// <summary>The blinking starts over with every key and click, so that the cursor shows while it is being moved.</summary>
    private float _usedAt;

    public InputField() => BlocksPointer = true;

    /// <summary>A click has begun the editing.</summary>
    public event Action? Clicked;

    public event Action<string>? Changed;

    /// <summary>The player pressed Enter or clicked elsewhere.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    public string Placeholder { get; set; } = "";

    public int MaxLength { get; set; } = 200;

    public bool TakesDigitsOnly { get; set; }

    /// <summary>Enter breaks the line instead of ending the edit.</summary>
    public bool IsMultiline { get; set; }

    private bool IsFocused => Runtime.Current.Input.Focus == this;

    /// <summary>
    /// Text can be set from outside while _caret stays, so the stored position is cut to the
    /// length: 8 in a text of 3 characters reads as 3.
    /// </summary>
    private int Caret => Math.Min(_caret, Text.Length);

    /// <summary>The positions that the cursor can take: between whole characters.</summary>
    private int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void BeginEditing()
    {
        Runtime.Current.Input.Focus = this;
        _caret = Text.Length;
        _usedAt = Time.Now;
    }

    public void EndEditing()
    {
        if (!IsFocused)
            return;
        // The focus goes before the event, so a handler that calls EndEditing again returns at
        // once and one that calls BeginEditing keeps its focus.
        Runtime.Current.Input.Focus = null;
        EditingEnded?.Invoke(Text);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!CanvasGroup.AllowsInteraction(Owner))
            return;
        BeginEditing();
        // Local y runs up from the pivot, while caret places run down from the top left corner. In
        // an area from (-100, -20) to (100, 20), a click at (-70, 5) becomes (30, 15).
        if (Rect.TryScreenToLocal(pointer.Position, out var local))
            MoveCaretNear(new Vector2(local.X - Rect.Area.Min.X, Rect.Area.Max.Y - local.Y), MeasureStops());
        Clicked?.Invoke();
    }

    public override void Paint(IPainter painter)
    {
        if (IsFocused)
            painter.DrawText(Text, Style, Rect.Area, Color.A, (Time.Now - _usedAt) % BlinkSeconds < BlinkSeconds / 2 ? Caret : null);
        else if (Text.Length == 0)
            painter.DrawText(Placeholder, Style, Rect.Area, PlaceholderOpacity);
        else
            base.Paint(painter);
    }

    internal void Type(string characters)
    {
        string typed = string.Concat(characters.Where(Takes));
        // A text set from outside may already exceed MaxLength, which must not give a negative
        // room.
        int room = Math.Max(MaxLength - Text.Length, 0);
        // Cuts only where a whole character starts. With room for 3, two letters and an emoji of
        // two chars start at 0, 1 and 2, so the cut falls at 2 and the emoji is dropped whole.
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(start => start <= room)];
        Replace(Caret, Caret, typed);
    }

    internal void Press(Key key)
    {
        _usedAt = Time.Now;
        int[] stops = Stops;
        // At the start before is 0 and at the end after is the text's length, so Backspace and
        // Delete there replace nothing with nothing, which Replace ignores.
        int before = stops.LastOrDefault(stop => stop < Caret), after = stops.FirstOrDefault(stop => stop > Caret, Text.Length);
        switch (key)
        {
            case Key.Backspace: Replace(before, Caret, ""); break;
            case Key.Delete: Replace(Caret, after, ""); break;
            case Key.Left: _caret = before; break;
            case Key.Right: _caret = after; break;
            case Key.Up: MoveCaretByLine(-1); break;
            case Key.Down: MoveCaretByLine(1); break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = Text.Length; break;
            case Key.Enter when IsMultiline: Type("\n"); break;
            case Key.Enter: Submit(); break;
            case Key.Escape: EndEditing(); break;
        }
    }

    /// <summary>
    /// Without a ruler the list is empty, and the caret then stays where it is.
    /// </summary>
    private List<(int Position, Vector2 Place)> MeasureStops() =>
        [.. Stops.Zip(TextMeter.Current.Ruler?.CaretPlaces(Text, Style, Rect.Size, Stops) ?? [])];

    private void MoveCaretByLine(int direction)
    {
        var stops = MeasureStops();
        var from = stops.Find(stop => stop.Position >= Caret).Place;
        // Only stops above or below the caret's line remain, so Up on the first line finds none
        // and moves nothing.
        MoveCaretNear(from, stops.FindAll(stop => MathF.Sign(stop.Place.Y - from.Y) == direction));
    }

    /// <summary>To the nearest line, and there to the nearest stop.</summary>
    private void MoveCaretNear(Vector2 point, List<(int Position, Vector2 Place)> stops)
    {
        if (stops.Count > 0)
            _caret = stops.MinBy(stop => (MathF.Abs(stop.Place.Y - point.Y), MathF.Abs(stop.Place.X - point.X))).Position;
    }

    private bool Takes(char c) => TakesDigitsOnly ? char.IsAsciiDigit(c) : !char.IsControl(c) || (c == '\n' && IsMultiline);

    private void Submit()
    {
        // Submitted comes first, while the field still has the focus; EditingEnded follows.
        Submitted?.Invoke(Text);
        EndEditing();
    }

    private void Replace(int from, int to, string text)
    {
        if (from == to && text.Length == 0)
            return;
        // Replacing 1 to 3 of "abcd" with "X" gives "aXd" and caret 2. Changed comes last, so its
        // handlers see both updated.
        Text = Text[..from] + text + Text[to..];
        _caret = from + text.Length;
        _usedAt = Time.Now;
        Changed?.Invoke(Text);
    }
}
