/*
 * Builds the album: a card with category tabs, a scrolling grid of goods, a progress bar and a
 * close button, plus a picture that flies in when goods are paid. Build makes the tabs and the
 * cell pattern through Tab and Item and wires everything into a new CollectUIPanel.
 * RegisterBackgrounds puts the two cell plates in the folder that the atlas is made for, so it has
 * to run before cells are filled.
 */
namespace Bralvent.Features;

public sealed partial class CollectUIPanel
{
    private const float Width = 980;
    private const float Height = 1600;
    private const float BarWidth = 760;
    /// <summary>
    /// Tabs are numbered from 0 to 3, and a tab's place is also the category that it opens.
    /// </summary>
    private const int Categories = 4;
    /// <summary>
    /// flushGoodsItem switches these stars on and off but makes no more, so a higher StarCount
    /// still shows three.
    /// </summary>
    private const int MostStars = 3;

    private static readonly PlateSprite EmptySlot = new(Palette.Oat, 40) { Seam = Palette.Cream };

    /// <summary>Puts the cells' backgrounds among the pictures of the goods.</summary>
    public static void RegisterBackgrounds(ResourceStore store)
    {
        // The names have to match those that flushGoodsItem asks the atlas for.
        store.Register($"{CollectSpriteManager.PictureFolder}/{CollectUIPanel.OwnedBackground}", () => Plates.Tile);
        store.Register($"{CollectSpriteManager.PictureFolder}/{CollectUIPanel.MissingBackground}", () => EmptySlot);
    }

    public static SceneObject Build()
    {
        // One atlas serves the tabs and both atlas fields of the panel. The flying picture stands
        // beside the page, not in the grid, so scrolling does not carry it away.
        var atlas = new SpriteAtlas(CollectSpriteManager.PictureFolder);
        var panel = Theme.Panel(UIAssetStr.CollectUIPanel,
            Ui.Group("Page",
                Theme.Card(WordIDs.AlbumID, height: Height, width: Width),
                Ui.Row("Tabs", gap: 20, Enumerable.Range(0, Categories).Select(category => Tab(category, atlas)))
                    .At(y: 618).Out(out SceneObject tabs),
                Theme.Well("Well", width: 884, height: 1160).At(y: -44),
                ScrollTemplates.Grid("Grid", width: 884, height: 1136,
                    new GridLayout { Columns = 3, Step = new Vector2(284, 346), Padding = 4 })
                    .At(y: -44)
                    .With(new CollectUIPanelScrollViewCtr { itemPrefab = Item() }).Out(out CollectUIPanelScrollViewCtr grid),
                Ui.Group("Progress",
                    Theme.Track("Track", width: BarWidth, height: 60),
                    Theme.Fill("Fill", width: BarWidth, height: 60, tone: Tone.Go).Out(out Image fill),
                    Theme.Label("Text", "", TextStyles.Banner with { Size = 38 }, width: BarWidth - 60).Out(out Label progress))
                        .At(y: -688),
                Theme.CloseButton(cardHeight: Height, cardWidth: Width).Out(out Button close)).At(y: -70),
            Ui.Group("CollectTarget", Ui.Icon("Image", null, size: 256).Out(out Image flyingPicture)).Out(out Transform flying));

        // Inactive tabs are collected too: were an empty category left out, the tabs after it
        // would move down one index and open the wrong category.
        return panel.With(new CollectUIPanel
        {
            _collectProText = progress,
            _progressFill = fill,
            collectTarget = flying,
            collectTargetImage = flyingPicture,
            btnClose = [close],
            toggleBtns = tabs.GetAllInChildren<Button>(includeInactive: true),
            tabFaces = tabs.GetAllInChildren<Faces>(includeInactive: true),
            scrollViewCtr = grid,
            spriteAtlas = atlas,
            spriteAtlas2 = atlas,
        });
    }

    /// <summary>A tab wears the first goods of its category; a category without any has no tab.</summary>
    private static SceneObject Tab(int category, SpriteAtlas atlas)
    {
        // A missing table gives null here as well, so no tab shows then.
        var first = Resources.Load<RewardGoodsDataList>(RewardGoodsDataList.ResourcePath)?.list.Find(goods => goods.Category == category);
        SceneObject Face(string name, Tone tone, float size) => Ui.Image(name, Plates.SmallButton(tone), width: 200, height: 124)
            .With(Ui.Icon("Icon", first is null ? null : atlas.GetSprite(first.ImgName), size).At(y: 6));

        var tab = Ui.Group($"Tab{category}", Face("Off", Tone.Quiet, size: 84).Out(out SceneObject off), Face("On", Tone.Warm, size: 104)
            .Inactive().Out(out SceneObject on))
            .Sized(width: 200, height: 124).Clickable().With(new Faces { on = on, off = off });
        return first is null ? tab.Inactive() : tab;
    }

    /// <summary>
    /// The picture is 256 and scaled by 0.72, so it shows at about 184; ShowPicture sets its size
    /// to 256 at each filling, which leaves that scale in force.
    /// </summary>
    private static SceneObject Item() => Ui.Image("Goods", Plates.Tile, width: 266, height: 328)
        .With(
            Ui.Icon("Icon", null, size: 256).At(y: 24).Scaled(0.72f).Out(out Image picture),
            Theme.Label("NumText", "", TextStyles.Caption with { Size = 24, Wraps = false }, width: 200).At(y: 132).Out(out Label number),
            Ui.Row("StarGroup", gap: 4, Enumerable.Range(0, MostStars).Select(i =>
                Ui.Icon($"Star{i}", Art.Get("IconStar"), size: 32, Palette.Of(Tone.Warm))))
                .At(y: -82).Out(out SceneObject stars),
            Theme.Label("NameText", "", TextStyles.Heading with { Size = 34 }, width: 236).At(y: -122).Out(out Label name))
        .With(new AlbumCell { picture = picture, numText = number, starGroup = stars, nameText = name });
}
