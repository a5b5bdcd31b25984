namespace TovrinMiniGame;

/// <summary>Puts the game on the home screen. Showing it is left to a platform that can.</summary>
public sealed class CreateShortcutBtn : PlatformButton
{
    protected override void OnClick() => Utilities.CreateShortcut();
}
