/*
 * Holds the node and bridge records that LevelConfig writes and reads, and checks them for nulls
 * and repeated keys before a level is built.
 */
namespace Bralvent.Levels;

/// <summary>The configuration file of a bridge level.</summary>
public sealed class LevelConfigData
{
    public string levelName = "";
    public string meshRootName = "";
    public required List<NodeData> nodes;
    public required List<LinkBridgeData> links;

    /// <summary>What keeps the file from being built; null when nothing does.</summary>
    public string? FindFault()
    {
        // Has to come first, since the key functions below read members of each record. Bridge
        // mesh names may repeat, so only their ids are compared.
        if (nodes is null || links is null || nodes.Exists(node => node?.meshName is null)
            || links.Exists(link => link?.meshName is null || link.nodeIds is null || link.shelterIds is null))
            return "a list, a record or a mesh name is null.";
        return Repeated(nodes, node => $"the node mesh name \"{node.meshName}\"")
            ?? Repeated(nodes, node => $"the node id {node.id}")
            ?? Repeated(links, link => $"the bridge id {link.id}");
    }

    /// <summary>
    /// Counts the finished phrases themselves: ids 3, 5, 3 give "the node id 3 is used more than
    /// once."
    /// </summary>
    private static string? Repeated<T>(List<T> records, Func<T, string> key) =>
        records.CountBy(key).Where(use => use.Value > 1).Select(use => $"{use.Key} is used more than once.").FirstOrDefault();
}
