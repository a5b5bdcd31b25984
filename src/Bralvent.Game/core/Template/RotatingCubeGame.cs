namespace Bralvent.Core;

/// <summary>The launcher's sample game: a cube that turns.</summary>
public sealed class RotatingCubeGame : Component
{
    private static readonly Vector3 DegreesPerSecond = new(0, 15, 15);

    public required Button backBtn { get; init; }

    public void OnBackBtnClk()
    {
        GlobalAudio.Play(SFX.ButtonClick);
        GlobalGameLauncher.Instance.CloseGame(false);
    }

    protected override void OnCreated() => backBtn.Clicked += OnBackBtnClk;

    protected override void OnFrame() => Transform.LocalEuler += DegreesPerSecond * Time.Delta;
}
