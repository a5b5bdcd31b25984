namespace Bralvent.UI;

public sealed partial class LongTapGuide
{
    /// <summary>The caption ends left of the hand's thumb, so that a long word in any language grows away from the hand.</summary>
    private const float CaptionRight = -64;
    private const float CaptionWidth = 380;
    private const float CaptionY = -100;
    private const float PointSize = 280;

    /// <summary>How far from the fingertip the ripple reaches at its widest; what the hand presses keeps its text beyond it.</summary>
    public const float RippleReach = PointSize * PressedPulse / 2;

    private static readonly TextStyle Caption = TextStyles.Banner with { Size = 52, Wraps = false, Align = TextAlign.Right };

    public static SceneObject Build() => Ui.Group("LongTapGuide",
            Ui.Icon("Point", Art.Get("Ripple"), size: PointSize).Out(out Transform point),
            PointingHand.Build("Hand").Out(out Transform hand),
            Theme.Label("Tips", "", Caption, width: CaptionWidth).At(x: CaptionRight - CaptionWidth / 2, y: CaptionY).Out(out Label tips))
        .With(new LongTapGuide { handRect = hand, pointTran = point, _tipsText = tips });
}
