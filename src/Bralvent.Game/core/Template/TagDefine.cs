namespace Bralvent.Core;

/// <summary>The place for the object tags of games that are built on the launcher; it has none of its own.</summary>
public static class TagDefine;
