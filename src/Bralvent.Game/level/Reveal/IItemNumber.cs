namespace Bralvent.Levels;

/// <summary>A member of a reveal tree, which names its cover by number.</summary>
public interface IItemNumber
{
    int Id { get; }

    int ParentId { get; }

    T? GetComponent<T>() where T : class;
}
