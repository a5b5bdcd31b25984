namespace Bralvent.Engine;

/// <summary>The unstyled UI objects that templates are declared from. Each starts centred in its parent.</summary>
public static class Ui
{
    /// <summary>A root that covers the stage.</summary>
    public static SceneObject Canvas(string name, int order, params IEnumerable<IScenePart> parts) =>
        Group(name, new Canvas { Order = order }).With(parts);

    /// <summary>An object with no size and no look of its own: a holder, or with no parts a mere point.</summary>
    public static SceneObject Group(string name, params IEnumerable<IScenePart> parts) => new(name, new UIRect(), parts);

    /// <summary>A holder as large as its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<IScenePart> parts) => Group(name, parts).Stretched();

    public static SceneObject Image(string name, Sprite? sprite, float width, float height, Color? tint = null) =>
        Group(name, new Image { Sprite = sprite, Color = tint ?? Color.White }).Sized(width, height);

    /// <summary>An image that keeps its proportions inside a square.</summary>
    public static SceneObject Icon(string name, Sprite? sprite, float size, Color? tint = null) =>
        Image(name, sprite, width: size, height: size, tint: tint).Set<Image>(image => image.PreserveAspect = true);

    public static SceneObject Label(string name, string text, TextStyle style, float width, float? height = null) =>
        Group(name, new Label { Text = text, Style = style }).Sized(width, height: height ?? style.Size * 1.4f);

    public static SceneObject Veil(string name, Color color) => Layer(name, new Veil { Color = color });

    public static SceneObject Row(string name, float gap, params IEnumerable<IScenePart> parts) =>
        Group(name, new RowLayout { Gap = gap }).With(parts);

    public static SceneObject Column(string name, float gap, params IEnumerable<IScenePart> parts) =>
        Group(name, new RowLayout { Gap = gap, IsVertical = true }).With(parts);

    /// <summary>A masked viewport whose content starts at its top.</summary>
    public static SceneObject Scroll(string name, float width, float height, SceneObject content) => Group(name,
        new ScrollView { Content = content.Rect }, new Mask(), new Graphic { BlocksPointer = true },
        content.Anchored(Anchor.Top).Pivoted(Anchor.Top)).Sized(width, height);

    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        target.Rect.SizeDelta = new Vector2(width, height);
        return target;
    }

    /// <summary>Ties the object to a point of its parent, at an offset from it.</summary>
    public static SceneObject Anchored(this SceneObject target, Vector2 anchor, float x = 0, float y = 0)
    {
        target.Rect.AnchorMax = anchor;
        target.Rect.AnchorMin = anchor;
        return target.At(x, y);
    }

    public static SceneObject Pivoted(this SceneObject target, Vector2 pivot)
    {
        target.Rect.Pivot = pivot;
        return target;
    }

    /// <summary>Makes the object follow its parent's rectangle, less a margin on every side.</summary>
    public static SceneObject Stretched(this SceneObject target, float margin = 0)
    {
        (target.Rect.AnchorMin, target.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        return target.Sized(width: -2 * margin, height: -2 * margin);
    }

    /// <summary>Makes the object's rectangle stop the pointer.</summary>
    public static SceneObject Solid(this SceneObject target)
    {
        target.GetOrAdd<Graphic>().BlocksPointer = true;
        return target;
    }

    /// <summary>Makes a button of the object.</summary>
    public static SceneObject Clickable(this SceneObject target) => target.Solid().With(new Button());
}
