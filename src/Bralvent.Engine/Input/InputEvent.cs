namespace Bralvent.Engine;

/// <summary>Something the player did. Points are screen points of the <see cref="Stage"/>.</summary>
public abstract record InputEvent
{
    public sealed record PointerDown(Vector2 Point) : InputEvent;

    public sealed record PointerUp(Vector2 Point) : InputEvent;

    public sealed record PointerMove(Vector2 Point) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(Vector2 Point, float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Text(string Characters) : InputEvent;
}
