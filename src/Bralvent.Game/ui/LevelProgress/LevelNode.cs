namespace Bralvent.UI;

/// <summary>One level on the strip: its number, its picture, and a halo once it is passed.</summary>
public sealed partial class LevelNode : Component
{
    private const float IconSize = 64;

    private Label number = null!;
    private SceneObject light = null!;
    private Image icon = null!;

    public void Show(int level, Sprite? sprite, bool isPass)
    {
        number.Text = $"{level}";
        number.Style = number.Style with { Outline = isPass ? Palette.PassedOutline : Palette.ComingOutline };
        light.SetActive(isPass);
        icon.Enabled = sprite is not null;
        icon.Sprite = sprite;
        icon.PreserveAspect = true;
        icon.Rect.Size = new Vector2(IconSize);
        if (sprite is null)
            Log.Warning($"LevelProgressUI: Sprite for level {level} is null. Disabling icon.");
    }
}
