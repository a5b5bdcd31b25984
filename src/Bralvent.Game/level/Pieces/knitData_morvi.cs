namespace Bralvent.Levels;

/// <summary>A piece's place in the order of revealing, and its colour rules.</summary>
public sealed class knitData_morvi : Component
{
    /// <summary>It keeps the colour of its material; otherwise the director picks one when it is revealed.</summary>
    public bool isFixColor;

    /// <summary>It may leave a clone.</summary>
    public bool canPropUp;
    public List<BaseKnitBoll> childKnitList = [];

    /// <summary>The piece that covers it.</summary>
    public BaseKnitBoll? parentKnit;

    public bool getOrigionClickable() => parentKnit is null;

    /// <summary>Reveals the covered pieces one after another, so that each colour choice sees the ones before it.</summary>
    public void showChild()
    {
        Log.Info($"显示子节点，子节点数量：{childKnitList.Count}");
        var cover = Owner.Require<BaseKnitBoll>();
        var director = cover.levelItem.checkpointManager;
        foreach (var child in childKnitList)
        {
            if (!child.knitData.isFixColor)
            {
                int color = director.getKnitType(cover.colorType, true);
                Log.Info($"==检查颜色==获得的毛线颜色：{color}");
                child.dynamicSetColor(color);
                Log.Info($"===毛线颜色===子节点{child.Name}不固定颜色，获取到的颜色:{color}");
            }

            // A covered piece cannot be seen, so it is not drawn until now.
            child.Owner.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.Enabled = true);
            child.changeCanClick(true);
            director.addKnitIntoClickableKnitList(child);
        }
    }

    public void clearData()
    {
        isFixColor = false;
        canPropUp = false;
        parentKnit = null;
        childKnitList.Clear();
    }
}
