namespace Bralvent.Engine;

/// <summary>The root of a UI tree. It covers the stage and draws its descendants in hierarchy order.</summary>
public sealed class Canvas : View
{
    private static readonly Rect AnyWindow = Engine.Rect.Around(default, new Vector2(20 * Stage.Width));

    /// <summary>Off, the pointer passes through the whole canvas.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>On, graphics also show beside the stage in a wide window.</summary>
    public bool FillsWindow { get; init; }

    /// <summary>The topmost graphic of any canvas that takes the pointer at a screen point.</summary>
    public static Graphic? HitTest(Vector2 point)
    {
        var views = Runtime.Current.World.Views;
        for (int i = views.Count - 1; i >= 0; i--)
        {
            if (views[i] is Canvas { TakesPointer: true } canvas && HitTest(canvas.Owner, point, inButton: false) is { } hit)
                return hit;
        }
        return null;
    }

    public void Paint(IPainter painter) => Paint(Owner, painter, Matrix3x2.Identity, new Clip(AnyWindow, FillsWindow), 1);

    internal void FitToStage()
    {
        Rect.Size = Stage.Size;
        Rect.LocalPosition = new Vector3(Stage.Size / 2, 0);
    }

    protected override void OnCreated() => FitToStage();

    protected override void OnActivated() => FitToStage();

    /// <param name="inButton">
    /// Whether the node is part of a button that takes the pointer. Everything drawn as part of such a button takes its
    /// taps, such as a label that hangs over the edge of its plate, so that the player can tap the button wherever it
    /// shows; a button whose own graphic lets the pointer through, for a while, lets it through all over.
    /// </param>
    private static Graphic? HitTest(SceneObject node, Vector2 point, bool inButton)
    {
        if (!node.ActiveSelf || node.Transform is not UIRect rect || node.Get<CanvasGroup>() is { BlocksPointer: false })
            return null;
        if (node.Get<Mask>() is not null && !rect.ContainsScreenPoint(point))
            return null;
        if (node.Get<Button>() is not null)
            inButton = node.Get<Graphic>() is { BlocksPointer: true };
        for (int i = rect.ChildCount - 1; i >= 0; i--)
        {
            if (HitTest(rect.Children[i].Owner, point, inButton) is { } hit)
                return hit;
        }
        var graphic = node.Get<Graphic>();
        return graphic is { Enabled: true } && (graphic.BlocksPointer || inButton) && graphic.Covers(point) ? graphic : null;
    }

    /// <param name="clip">What the masks above the node leave of the window, and whether all of it may be drawn on.</param>
    private static void Paint(SceneObject node, IPainter painter, Matrix3x2 toScreen, Clip clip, float alpha)
    {
        alpha *= node.Get<CanvasGroup>()?.Alpha ?? 1;
        if (!node.ActiveSelf || alpha <= 0 || node.Transform is not UIRect rect)
            return;
        toScreen = UIRect.Flatten(rect.LocalToParent) * toScreen;
        if (node.Get<Button>() is { } button)
        {
            toScreen = Matrix3x2.CreateScale(button.Squeeze, rect.Area.Center) * toScreen;
            alpha *= button.Opacity;
        }

        if (node.Get<Graphic>() is { Enabled: true } graphic
            && (clip.WholeWindow || graphic.ShowsBesideStage ? clip.Masked : clip.Masked.Intersect(Stage.Area)) is var area
            && graphic.MayShowIn(area, toScreen))
        {
            painter.Begin(toScreen, area, alpha);
            Log.Guard((graphic, painter), static call => call.graphic.Paint(call.painter));
        }
        if (node.Get<Mask>() is not null)
            clip = clip with { Masked = clip.Masked.Intersect(rect.Area.Transformed(toScreen)) };
        for (int i = 0; i < rect.ChildCount; i++)
            Paint(rect.Children[i].Owner, painter, toScreen, clip, alpha);
    }

    private readonly record struct Clip(Rect Masked, bool WholeWindow);
}
