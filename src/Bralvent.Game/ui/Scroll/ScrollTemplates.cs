namespace Bralvent.UI;

public static class ScrollTemplates
{
    /// <summary>A vertical scroll view over a grid, with the children that the recycling grid looks for.</summary>
    /// <param name="grid">Null for a list that places its rows itself.</param>
    public static SceneObject Grid(string name, float width, float height, GridLayout? grid) => Grid(name, width, height, grid, out _);

    /// <summary>A grid that hands out its viewport, the masked holder of its content.</summary>
    public static SceneObject Grid(string name, float width, float height, GridLayout? grid, out UIRect viewport) => Ui.Group(name,
            Ui.Layer("Viewport", new Mask(),
                Ui.Group("Content", grid is null ? [] : [grid])
                    .Sized(width, height: 0).Anchored(Anchor.Top).Pivoted(Anchor.Top).Out(out UIRect content)).Out(out viewport))
        .With(new ScrollView { Content = content }).Sized(width, height).Solid();
}
