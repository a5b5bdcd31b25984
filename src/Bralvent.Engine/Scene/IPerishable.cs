using System.Diagnostics.CodeAnalysis;

namespace Bralvent.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IPerishable
{
    bool IsDestroyed { get; }
}

public static class Perishable
{
    public static bool IsAlive([NotNullWhen(true)] this IPerishable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IPerishable => thing.IsAlive() ? thing : null;
}
