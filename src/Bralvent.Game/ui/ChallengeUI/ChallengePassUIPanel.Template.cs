/*
 * Builds the object tree of the won screen and hands its parts to the ChallengePassUIPanel that
 * works them. The button row and both particle effects start inactive, so that ShowPanel can bring
 * them in at their own times.
 */
namespace Bralvent.UI;

public sealed partial class ChallengePassUIPanel
{
    /// <summary>
    /// The out variables are filled while the tree is built, so the panel that takes them has to
    /// come in the last With. As a member of the class, this method can set the panel's private
    /// fields.
    /// </summary>
    public static SceneObject Build() => Theme.Panel(UIAssetStr.ChallengePassUIPanel,
            Ui.Group("Context",
                Theme.Rays("Rays", size: 1060),
                Ui.Icon("Trophy", Art.Get("FeatureTrophy"), size: 520),
                Theme.Ribbon(WordIDs.ChallengeWonID).At(y: 440).Scaled(1.2f)).At(y: 150).Out(out UIRect context),
            Ui.Group("BtnGroup", Theme.Button("BackHomeBtn", WordIDs.BackHomeID, Tone.Go, "IconHome").Out(out Button home))
                .At(y: -380).Inactive().Out(out UIRect row))
        .With(
            Ui.Group("FireworksEffect", new UIParticles
            {
                Sprite = Art.Get("IconSparkle"),
                Colors = [Color.White, Palette.Butter],
                Settings = new() { Burst = 44, Rate = 6, Lifetime = 1.4f, Speed = (600, 1300), Size = (34, 84), Drag = 1.8f },
            }).At(y: 200).Inactive().Out(out UIParticles fireworks),
            Ui.Group("ConfettiEffect", new UIParticles
            {
                Sprite = Art.Get("IconStar"),
                Colors = [.. Palette.Party],
                Settings = new()
                {
                    Burst = 40,
                    Rate = 12,
                    Lifetime = 4.5f,
                    Speed = (150, 1000),
                    Size = (26, 52),
                    Drag = 1.2f,
                    Gravity = 480,
                    Spin = 240,
                },
            }).Anchored(Anchor.Top, y: 40).Inactive().Out(out UIParticles confetti))
        .With(new ChallengePassUIPanel
        {
            contentRectTrans = context,
            btnGroupRectTrans = row,
            backHomeBtn = home,
            fireworksEffect = fireworks,
            confettiEffect = confetti,
        });
}
