/*
 * Builds the window from card, tabs and close button, handing the panel the two parts that it
 * drives.
 */
namespace GlobalRank;

public sealed partial class GlobalPlayerRankPanel
{
    public static SceneObject Build() => Theme.Panel("GlobalRankUIPanel",
            RankArt.Card(),
            PlayerRankUIRoot.Build().Out(out PlayerRankUIRoot root),
            RankArt.CloseButton().Out(out Button close))
        .With(new GlobalPlayerRankPanel { playerRankUIRoot = root, _closeBtn = close });
}
