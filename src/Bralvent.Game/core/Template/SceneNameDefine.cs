namespace Bralvent.Core;

/// <summary>The scenes of the launcher.</summary>
public static class SceneNameDefine
{
    public const string MainScene = "TemplateMain";
    public const string RotatingCubeScene = "RotatingCube";
}
