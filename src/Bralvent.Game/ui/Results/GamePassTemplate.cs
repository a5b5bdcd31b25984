/*
 * Builds the panel for a won level, with the knitting area, the display button and the row of ways
 * on, and gives the component its trophy picture.
 */
namespace Bralvent.UI;

public static class GamePassTemplate
{
    private const float RowHeight = 400;
    /// <summary>
    /// Home stands this far left of the middle and the display button as far right.
    /// </summary>
    private const float SideButton = 385;

    public static SceneObject Build() => Theme.Panel(UIAssetStr.GamePassUIPanel,
            KnitTemplate.Build(),
            Theme.IconButton("DisplayBtn", "IconPicture", Tone.Berry, Theme.ButtonHeight).Anchored(Anchor.Bottom, SideButton, RowHeight),
            Ui.Group("BtnGroup",
                Theme.IconButton("BackHomeBtn", "IconHome", Tone.Calm, Theme.ButtonHeight).At(-SideButton, 0),
                Theme.Button("NextLevelBtn", WordIDs.NextLevelID, Tone.Go, "IconPlay")).Anchored(Anchor.Bottom, y: RowHeight))
        .With(new GamePassUIPanel { challengeSprite = Art.Get("FeatureTrophy") });
}
