namespace Bralvent.UI;

public static class ScrollTemplates
{
    public const string ContentPath = "Viewport/Content";

    /// <summary>A vertical scroll view over a grid, with the children that the recycling grid looks for.</summary>
    /// <param name="grid">Null for a list that places its rows itself.</param>
    public static SceneObject Grid(string name, float width, float height, GridLayout? grid) => Ui.Group(name,
            Ui.Layer("Viewport", new Mask(),
                Ui.Group("Content", grid is null ? [] : [grid])
                    .Sized(width, 0).Anchored(Anchor.Top).Pivoted(Anchor.Top).Out(out UIRect content)))
        .With(new ScrollView { Content = content }).Sized(width, height).Solid();
}
