namespace Bralvent.UI;

/// <summary>Gives a button outside the panels the usual tap feedback, and logs its taps.</summary>
public sealed class TapBtn : Component
{
    protected override void OnFirstFrame()
    {
        var button = Owner.Require<Button>();
        button.Clicked += () => Log.Info("TapBtn OnClick");
        Feedback.AnswerTaps(button);
    }
}
