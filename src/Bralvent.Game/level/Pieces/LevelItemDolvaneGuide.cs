namespace Bralvent.Levels;

/// <summary>The script of a tutorial level: what the hand points at, and the boxes in their order.</summary>
public sealed class LevelItemDolvaneGuide : Component
{
    public List<GuideUI3D.GuideWorldModel> models = [];
    public List<int> boxList = [];

    public List<GuideUI3D.GuideWorldModel> GetGuideWorldModels => models;
}
