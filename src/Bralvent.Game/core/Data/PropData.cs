/*
 * Pairs each booster and revive choice with its icon and the ids of its texts, which are looked up
 * anew at each call.
 */
namespace Bralvent.Core;

/// <summary>The texts and pictures of the boosters and of the revives.</summary>
public sealed class PropData
{
    public List<PropItem> propItems = [];
    public List<RevivePropItem> revivePropItems = [];

    /// <summary>
    /// Values follow the order of the names, so AddBox is 1 here but 0 in RevivePropType; a cast
    /// between the two would pick the wrong one.
    /// </summary>
    public enum PropType
    {
        CleanAll,
        AddBox,
        AddGrid,
        Revive,
        Hammer,
    }

    public enum RevivePropType
    {
        AddBox,
        CleanAll,
    }

    public readonly record struct PropItem(
        PropType propType, WordIDs propNameWordId, WordIDs propContentWordId, Sprite contextIcon, Sprite? propName = null,
        string propContent = "")
    {
        public string GetPropName() => propNameWordId.Text();

        public string GetPropContext() => propContentWordId.Text();
    }

    public readonly record struct RevivePropItem(
        RevivePropType propType, WordIDs propContentWordId, Sprite contextIcon, string propContent = "")
    {
        public string GetPropContext() => propContentWordId.Text();
    }
}
