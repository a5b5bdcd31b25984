namespace Bralvent.Levels;

/// <summary>The script of a tutorial level: what the hand points at, and the boxes in their order.</summary>
public sealed class LevelItemDolvaneGuide : Component
{
    public List<GuideUI3D.GuideWorldModel> models = [];
    public List<int> boxList = [];

    /// <summary>The pieces that the figure's eyes are on, which the hand's caption leaves in sight.</summary>
    public List<SceneObject> faces = [];

    public List<GuideUI3D.GuideWorldModel> GetGuideWorldModels => models;
}
