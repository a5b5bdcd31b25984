namespace Bralvent.UI;

/// <summary>Underlines a label with a second one that repeats a pattern for about the same width.</summary>
public sealed class UnderLineText : Component
{
    private const float LayoutDelay = 0.02f;

    /// <summary>How far a dash has to sink to pass under the letters, in ems.</summary>
    private const float Drop = 0.55f;

    public Label? linkText;
    public Label? underLineText;
    public bool autoLink = true;
    public string underLineTxt = "——";

    public void InitComponents()
    {
        linkText ??= Owner.Require<Label>();
        underLineText ??= Transform.Children.FirstOrDefault()?.Owner.Get<Label>() ?? MakeUnderline(linkText.Style);
        if (underLineText.Text.Length == 0)
            underLineText.Text = underLineTxt;
        if (underLineText.PreferredWidth <= 0)
            return;
        int count = (int)MathF.Round(linkText.PreferredWidth / underLineText.PreferredWidth);
        underLineText.Text += string.Concat(Enumerable.Repeat(underLineTxt, Math.Max(count - 1, 0)));
    }

    protected override void OnFirstFrame() => After(LayoutDelay, InitComponents);

    private Label MakeUnderline(TextStyle style) =>
        Ui.Layer("UnderLineText", new Label { Style = style with { Align = TextAlign.Center } })
            .At(y: -Drop * style.Size).Spawn(Transform).Require<Label>();
}
