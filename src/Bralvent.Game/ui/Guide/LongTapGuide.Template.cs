namespace Bralvent.UI;

public sealed partial class LongTapGuide
{
    public static SceneObject Build() => Ui.Group("LongTapGuide",
            Ui.Icon("Point", Art.Get("Ripple"), size: 280).Out(out Transform point),
            PointingHand.Build("Hand").Out(out Transform hand),
            Theme.Label("Tips", "", TextStyles.Banner with { Size = 52 }, width: 200).At(x: -140, y: -100).Out(out Label tips))
        .With(new LongTapGuide { handRect = hand, pointTran = point, _tipsText = tips });
}
