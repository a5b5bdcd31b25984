namespace Bralvent.Features;

/// <summary>One yarn of the pictures: its stitch, and the colour of the thread while it is being knitted.</summary>
public sealed record IndexToSprite(int Index, Sprite Sprite, Color LineColor);
