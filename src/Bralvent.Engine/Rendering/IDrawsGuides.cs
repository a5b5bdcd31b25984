namespace Bralvent.Engine;

/// <summary>A component that has something to show a developer, while it runs and <see cref="Guides"/> are on.</summary>
public interface IDrawsGuides
{
    void DrawGuides(Guides guides);
}
