namespace Bralvent.UI;

/// <summary>The parts that every screen is put together from. Each comes centred in its parent, to be placed with <c>At</c>.</summary>
public static class Theme
{
    public const float CardWidth = 880;
    public const float ButtonHeight = 150;

    /// <summary>The root of a pop-up: the dimmed scene as "BG", and the content under "BasePanel".</summary>
    public static SceneObject Panel(string name, params IEnumerable<IScenePart> content) => Popup(name, content).Root;

    /// <summary>A pop-up with its backdrop, for a panel that fades it.</summary>
    public static Popup Popup(string name, params IEnumerable<IScenePart> content)
    {
        var backdrop = Ui.Veil("BG", Palette.Dusk);
        return new(Ui.Layer(name, new CanvasGroup(), backdrop, Ui.Layer("BasePanel", content)), backdrop.Require<Veil>());
    }

    /// <summary>Makes a panel a screen of its own, with nothing showing through.</summary>
    public static SceneObject Covering(this SceneObject panel, Color backdrop)
    {
        panel.Child<Veil>("BG").Color = backdrop;
        return panel;
    }

    public static SceneObject Card(float height, float width = CardWidth) => Ui.Image("Card", Plates.Card, width, height).Solid();

    /// <summary>A card with a ribbon for its title across the top edge.</summary>
    public static SceneObject Card(WordIDs title, float height, float width = CardWidth) =>
        Card(height, width).With(Ribbon(title).Anchored(Anchor.Top, y: -6));

    public static SceneObject Ribbon(WordIDs? title = null) => Ui.Image("Ribbon", Art.Get("Ribbon"), width: 722, height: 171)
        .With(title is { } id ? [Text("Title", id, RibbonText, width: 520).At(y: 15)] : []);

    public static TextStyle RibbonText => TextStyles.On(Tone.Berry, size: 66);

    /// <summary>The round close button, for the top right corner of a centred card.</summary>
    public static SceneObject CloseButton(float cardHeight, float cardWidth = CardWidth, string name = "CloseBtn") =>
        RoundButton(name, "IconClose", Tone.Alert, size: 104).At(x: cardWidth / 2 - 22, y: cardHeight / 2 - 22);

    /// <summary>A label whose text the code sets.</summary>
    public static SceneObject Label(string name, string text, TextStyle style, float width, float? height = null) =>
        Ui.Label(name, text, style, width, height).With(new TextLanguageFontReplace());

    /// <summary>A label that shows one text of the table, in the current language.</summary>
    public static SceneObject Text(string name, WordIDs id, TextStyle style, float width, float? height = null) =>
        Label(name, "", style, width, height).With(new LocalizedText { Id = id.ToString() });

    /// <summary>A wide button with a caption, in its child "Text", and perhaps an icon before it.</summary>
    public static SceneObject Button(string name, WordIDs caption, Tone tone, string? icon = null, float width = 560) =>
        CaptionedButton(name, caption, tone, icon, width).Root;

    /// <summary>A wide button with its caption, for a screen that sizes or rewrites it.</summary>
    public static Labelled CaptionedButton(string name, WordIDs caption, Tone tone, string? icon = null, float width = 560)
    {
        // The room kept for the icon leaves a clear gap between it and a caption that fills its box.
        const float IconRoom = 112, Margin = 44;
        float taken = icon is null ? 0 : IconRoom;
        var text = Text("Text", caption, TextStyles.On(tone), width: width - 2 * Margin - taken, height: 90).At(x: taken / 2, y: 8);
        return new(Ui.Image(name, Plates.Button(tone), width, height: ButtonHeight).Clickable()
            .With(icon is null ? [] : [Ui.Icon("Icon", Art.Get(icon), size: 72).Anchored(Anchor.Left, x: Margin + 44, y: 6)])
            .With(text), text.Require<Label>());
    }

    /// <summary>A square button that shows a drawing.</summary>
    public static SceneObject IconButton(string name, string icon, Tone tone, float size = 120) =>
        WithIcon(name, size >= ButtonHeight ? Plates.Button(tone) : Plates.SmallButton(tone), icon, size).Clickable();

    public static SceneObject RoundButton(string name, string icon, Tone tone, float size) =>
        WithIcon(name, Plates.Round(tone), icon, size).Clickable();

    /// <summary>A small round count for a button's corner.</summary>
    public static SceneObject Badge(string name, string labelName, string text, Tone tone = Tone.Alert) =>
        LabelledBadge(name, labelName, text, tone).Root;

    /// <summary>A badge with its label, for a screen that counts on it.</summary>
    public static Labelled LabelledBadge(string name, string labelName, string text, Tone tone = Tone.Alert)
    {
        var label = Label(labelName, text, new TextStyle(40, Color.White), width: 52).At(y: 4);
        return new(Ui.Image(name, Plates.Round(tone), width: 66, height: 72).With(label), label.Require<Label>());
    }

    public static SceneObject Pill(string name, float width, float height) => Ui.Image(name, Plates.Pill, width, height);

    public static SceneObject Well(string name, float width, float height) => Ui.Image(name, Plates.Well, width, height);

    /// <summary>The groove of a progress bar.</summary>
    public static SceneObject Track(string name, float width, float height = 44) => Ui.Image(name, Plates.Groove, width, height);

    /// <summary>The empty filling of a progress bar.</summary>
    public static SceneObject Fill(string name, float width, float height = 44, Tone tone = Tone.Warm) =>
        Ui.Image(name, Plates.Bar(tone), width, height).Set<Image>(image => image.FillAmount = 0);

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static SceneObject Rays(string name, float size) =>
        Ui.Icon(name, Art.Get("Rays"), size).Set<Image>(rays => rays.ShowsBesideStage = true)
            .With(Animator.Playing("turn", (rays, time) => rays.LocalEuler = new Vector3(0, 0, -18 * time)));

    private static SceneObject WithIcon(string name, PlateSprite plate, string icon, float size) =>
        Ui.Image(name, plate, width: size, height: size + plate.Lip / 2)
            .With(Ui.Icon("Icon", Art.Get(icon), size: size * 0.56f).At(y: plate.Lip / 2));
}
