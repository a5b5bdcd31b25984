/*
 * Lays out the celebration screen as a tree of scene objects and binds it to a new
 * ClearanceCelebrationUIPanel. Parts that the panel drives later are caught by Out while the tree
 * is built and assigned in the last With. Both effect groups are built inactive and wait for the
 * panel's show to switch them on.
 */
namespace Bralvent.UI;

public sealed partial class ClearanceCelebrationUIPanel
{
    /// <summary>
    /// One rocket's cycle: its sparks are active for 0.9 of it, 1.44 s, then inactive for 0.16 s.
    /// The gap is what makes PlaysOnActivation fire again. With a delay of 0.4 the sparks go on at
    /// 0.4, off at 1.84 and on again at 2.0.
    /// </summary>
    private const float RocketSeconds = 1.6f;

    /// <summary>
    /// The confetti does not set PlaysOnActivation as the rockets' sparks do, so it relies on the
    /// explicit Play in the panel's Fire. Rocket delays step by 0.4, a quarter of the cycle, which
    /// spreads the four bursts evenly.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.ClearanceCelebrationUIPanel,
            Theme.Rays("Rays", size: 1060).At(y: 300),
            Ui.Icon("Cup", Art.Get("FeatureTrophy"), size: 520).At(y: 300),
            Theme.Text("TipsText1", WordIDs.AllLevelsPassedID, TextStyles.Banner with { Size = 80 }, width: 920, height: 230).At(y: -170)
                .Out(out SceneObject first),
            Theme.Text("TipsText2", WordIDs.MoreLevelsComingID, TextStyles.Body with { Color = Palette.Biscuit }, width: 840, height: 170)
                .At(y: -380)
                .Out(out SceneObject second),
            Theme.Button("ContinueButton", WordIDs.ContinueID, Tone.Go, "IconPlay").At(y: -600).Out(out Button onward))
        .Covering(Palette.Dusk.WithAlpha(1))
        .With(
            Ui.Group("FireworksEffect",
                Rocket(Tone.Berry, 0).At(x: -320, y: 640), Rocket(Tone.Calm, 0.4f).At(x: 340, y: 520),
                Rocket(Tone.Warm, 0.8f).At(x: 90, y: 760), Rocket(Tone.Go, 1.2f).At(x: -370, y: 160)).Inactive()
                    .Out(out SceneObject fireworks),
            Ui.Group("ConfettiEffect", new UIParticles
            {
                Sprite = Art.Get("Confetto"),
                Colors = [.. Palette.Party],
                Settings = new()
                {
                    Burst = 70,
                    Rate = 14,
                    Lifetime = 6,
                    Speed = (200, 1100),
                    Size = (22, 38),
                    Gravity = 420,
                    Drag = 1.3f,
                    Spin = 260,
                },
            }).Anchored(Anchor.Top, y: 60).Inactive().Out(out SceneObject confetti))
        .With(new ClearanceCelebrationUIPanel
        {
            _continueButton = onward,
            _tipsText1 = first,
            _tipsText2 = second,
            _fireworksEffect = fireworks,
            _confettiEffect = confetti,
        });

    /// <summary>A burst of sparks that goes off again and again, the first time after a delay.</summary>
    private static SceneObject Rocket(Tone tone, float delay) => Ui.Group("Rocket", Ui.Group("Sparks", new UIParticles
    {
        Sprite = Art.Get("IconSparkle"),
        Colors = [Palette.Of(tone), Palette.Of(tone).Lighter(0.4f), Palette.Of(tone).Lighter(0.8f)],
        Settings = new() { Burst = 44, Lifetime = 1.3f, Speed = (380, 720), Size = (24, 50), Gravity = 200, Drag = 2.8f, Spin = 200 },
        PlaysOnActivation = true,
    }).Inactive(), Animator.Playing("burst", (rocket, time) =>
        rocket.Children[0].Owner.SetActive(time > delay && (time - delay) % RocketSeconds < RocketSeconds * 0.9f)));
}
