namespace Bralvent.Core;

public sealed partial class RotatingCubeGame
{
    /// <summary>The cube, which turns, and the screen with the way back over it.</summary>
    public static SceneObject[] Build()
    {
        var cube = new SceneObject("Cube", new MeshRenderer(Shapes.Box(new Vector3(4), 0.4f), Figure.WoolOf("orange"))).Turned(x: -20);
        var back = Theme.IconButton("BackBtn", "IconBack", Tone.Calm).Anchored(Anchor.TopLeft, x: 90, y: -90);
        cube.Add(new RotatingCubeGame { backBtn = back.Require<Button>() });
        return [cube, ToolTheme.Screen(SceneNameDefine.RotatingCubeScene, back)];
    }
}
