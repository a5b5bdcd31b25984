namespace Bralvent.UI;

/// <summary>Gives a button outside the panels the usual tap feedback.</summary>
public sealed class TapBtn : Component
{
    protected override void OnFirstFrame() => Owner.Require<Button>().Bind(() =>
    {
        Log.Info("TapBtn OnClick");
        Feedback.ButtonTap();
    });
}
