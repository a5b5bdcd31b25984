namespace Bralvent.Engine;

/// <summary>A component that follows the language.</summary>
public interface ILocalized
{
    void Refresh();
}
