/*
 * Turns the object it sits on and leads back to the launcher's menu when the back button is
 * tapped.
 */
namespace Bralvent.Core;

/// <summary>The launcher's sample game: a cube that turns.</summary>
public sealed partial class RotatingCubeGame : Component
{
    private static readonly Vector3 DegreesPerSecond = new(0, 15, 15);

    private Button backBtn = null!;

    public void OnBackBtnClk() => GlobalGameLauncher.Instance.CloseGame(false);

    protected override void OnCreated()
    {
        Feedback.AnswerTaps(backBtn, Feedback.Buzz.None);
        backBtn.Clicked += OnBackBtnClk;
    }

    /// <summary>
    /// Scaling by the frame's time keeps the speed equal at any frame rate: 15 degrees a second is
    /// a full turn in 24 seconds.
    /// </summary>
    protected override void OnFrame() => Transform.LocalEuler += DegreesPerSecond * Time.Delta;
}
