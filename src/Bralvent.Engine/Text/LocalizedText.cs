namespace Bralvent.Engine;

/// <summary>Keeps the label beside it showing one text of the table.</summary>
public sealed class LocalizedText : Component, ILocalized
{
    public required string Id { get; set; }

    public void Refresh() => Owner.Require<Label>().Text = Localization.Get(Id);

    protected override void OnCreated() => Refresh();
}
