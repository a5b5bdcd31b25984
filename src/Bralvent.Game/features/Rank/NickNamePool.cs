namespace Bralvent.Features;

/// <summary>Hands out names in turn, round and round.</summary>
public sealed class NickNamePool
{
    public List<string> names = [];
    public int index;

    public string GetNickName()
    {
        if (index >= names.Count)
            index = 0;
        string name = names[index];
        index++;
        return name;
    }
}
