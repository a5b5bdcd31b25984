/*
 * Checks how panels open, hide, answer taps and get loaded, by stepping a harness's clock and
 * reading what was called back. Make spawns a bare panel for the tests of the base behaviour; the
 * later ones go through UIManager and DialogUIPanel. Callbacks and TapCounter write to one shared
 * list, so that its order shows which step came first. Waits are chosen around the length of the
 * show and hide animations, so a change of those times has to be matched here.
 */
namespace Bralvent.Tests;

public sealed class PanelTests
{
    /// <summary>A bare panel with a button that is hidden when the panel is made.</summary>
    private static BaseUIMono Make(List<string> heard)
    {
        var panel = Ui.Canvas("Canvas", 0, Theme.Panel("Panel",
            Theme.Button("Later", WordIDs.GetID, Tone.Go).Inactive().With(new TapCounter(heard))).With(new BaseUIMono())).Spawn();
        return panel.Child("Panel").Require<BaseUIMono>();
    }

    [Fact]
    public void AShowIgnoresTapsUntilItsBounceHasEndedAndThenCallsBack()
    {
        using var harness = Harness.Bare();
        List<string> heard = [];
        var panel = Make(heard);

        // Interactable is read inside the callback, so "shown True" proves that taps are let
        // through before the caller hears of it.
        panel.ShowPanel(() => heard.Add($"shown {panel.PanelCanvasGroup.Interactable}"));
        // No frame has run yet: the small starting scale is set by ShowPanel itself, so the panel
        // is not seen at full size first.
        Assert.Equal(0.4f, panel.basePanel.Transform.LocalScale.X);
        harness.Run(0.25f);
        // The list is joined into a string because anonymous objects compare their members with
        // Equals, which for a list means the same instance.
        Assert.Equal(new { Interactable = false, Heard = "" },
            new { panel.PanelCanvasGroup.Interactable, Heard = string.Join(", ", heard) });
        // With 0.25 seconds behind it the bounce was still going; at 0.35 it has to be over.
        harness.Run(0.1f);

        Assert.Equal(["shown True"], heard);
        Assert.Equal(Vector3.One, panel.basePanel.Transform.LocalScale);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHideFadesOutThenCallsBackAndThenRemovesThePanel(bool isDestroy)
    {
        using var harness = Harness.Bare();
        List<string> heard = [];
        var panel = Make(heard);
        panel.onHidePanelAction = () => heard.Add("deactivated");
        panel.ShowPanel(null);
        harness.Run(0.4f);

        panel.HidePanel(() => heard.Add($"hidden {panel.IsDestroyed}"), isDestroy);
        Assert.False(panel.PanelCanvasGroup.Interactable, "The panel takes taps while it hides.");
        // The fade is still running at 0.1 seconds and done by 0.25, so nothing may be heard
        // before the second wait.
        harness.Run(0.1f);
        Assert.Empty(heard);
        harness.Run(0.15f);

        // IsDestroyed is read while the callback runs: "hidden False" shows that the caller can
        // still use a panel that is about to be destroyed. The deactivation action follows in both
        // cases.
        Assert.Equal(["hidden False", "deactivated"], heard);
        Assert.Equal(new { Destroyed = isDestroy, SwitchedOff = !isDestroy, Alpha = 0f },
            new
            {
                Destroyed = panel.IsDestroyed,
                SwitchedOff = !panel.Owner.ActiveSelf && !panel.IsDestroyed,
                panel.PanelCanvasGroup.Alpha,
            });
        // Only a panel that was kept can be shown again; that must undo the hide, with alpha back
        // from 0 to 1 and taps let through.
        if (isDestroy)
            return;

        panel.ShowPanel(null);
        harness.Run(0.4f);
        Assert.Equal(new { Active = true, Interactable = true, Alpha = 1f },
            new { Active = panel.Owner.ActiveSelf, panel.PanelCanvasGroup.Interactable, panel.PanelCanvasGroup.Alpha });
    }

    [Fact]
    public void AButtonShownAfterThePanelWasMadeStillGivesTheTapFeedback()
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        MiniGameSolution.Instance.Init(adManager: null);
        List<string> heard = [];
        var panel = Make(heard);
        panel.ShowPanel(null);
        harness.Run(0.4f);

        // Subscribed only now, so that the list holds nothing but what the tap below causes.
        harness.Runtime.Haptics.Played += _ => heard.Add("vibrated");

        var later = panel.basePanel.Child("Later");
        later.SetActive(true);
        harness.Step();
        harness.Tap(Harness.ScreenPointOf(later));

        // The feedback comes ahead of the button's own listener, although the button was inactive
        // when the panel was made.
        Assert.Equal(["vibrated", "tapped"], heard);
    }

    [Fact]
    public void EachOpeningMakesItsOwnCopyNamedAfterTheKeyOnlyWhenLoadedInTheBackground()
    {
        using var game = GameHarness.Launch(level: 3);
        var hud = game.Ctrl.gameUI.Transform;
        var atOnce = UIManager.GetUIPanel<DialogUIPanel>(UIAssetStr.DialogUIPanel, hud)!;
        DialogUIPanel? loaded = null;
        // Not awaited, because the test itself has to step the game while the load is under way.
        Load().Forget();
        game.RunUntil(() => loaded is not null);

        Assert.Equal([UIAssetStr.DialogUIPanel + SceneObject.CopySuffix, UIAssetStr.DialogUIPanel], [atOnce.Name, loaded!.Name]);
        // Hiding one copy with destruction must leave the other alone, which would fail if both
        // openings shared one object.
        atOnce.HidePanel(null, true);
        game.Run(0.3f);
        Assert.Equal(new { HiddenDestroyed = true, OtherDestroyed = false },
            new { HiddenDestroyed = atOnce.IsDestroyed, OtherDestroyed = loaded.IsDestroyed });
        Assert.Throws<KeyNotFoundException>(() => UIManager.GetUIPanel<DialogUIPanel>("NoSuchPanel", hud));

        async Task Load() => loaded = await UIManager.GetUIPanelAsync<DialogUIPanel>(UIAssetStr.DialogUIPanel, hud);
    }

    /// <summary>
    /// A missing label falls back to the default text, and without a cancel action both the cancel
    /// and the close button are hidden. The message sits at 140 in the plain case and at 77 in the
    /// one with an icon.
    /// </summary>
    [Theory]
    [InlineData(null, false, false, "确定", 140f)]
    [InlineData("Go", true, true, "Go", 77f)]
    public void ADialogShowsItsCancelAndIconOnlyWhenGivenAndAnswersOnce(
        string? label, bool cancels, bool hasIcon, string shownLabel, float messageY)
    {
        using var harness = Harness.Bare();
        Catalog.Install(harness.Runtime);
        MiniGameSolution.Instance.Init(adManager: null);
        var dialog = Ui.Canvas("Canvas", 0, DialogUIPanel.Build()).Spawn().Child(UIAssetStr.DialogUIPanel).Require<DialogUIPanel>();
        int confirmed = 0;
        dialog.Initialized(new DialogHandle
        {
            message = "A message",
            confirmText = label,
            iconSprite = hasIcon ? Sprite.Solid : null,
            confirmAction = () => confirmed++,
            cancelAction = cancels ? () => { } : null,
        });
        dialog.ShowPanel(null);
        harness.Run(0.4f);

        var content = dialog.basePanel;
        Assert.Equal(new { Confirm = shownLabel, Cancel = cancels, Close = cancels, Icon = hasIcon, MessageY = messageY },
            new
            {
                Confirm = content.Child("ConfirmButton").GetInChildren<Label>()!.Text,
                Cancel = content.Child("CancelButton").ActiveSelf,
                Close = content.Child("CloseButton").ActiveSelf,
                Icon = content.Child("Icon").ActiveSelf,
                MessageY = content.Child("Context").Rect.AnchoredPosition.Y,
            });

        // Measured once, before the first tap, so that the second one lands on the same spot while
        // the dialog is closing.
        var confirm = Harness.ScreenPointOf(content.Child("ConfirmButton"));
        harness.Tap(confirm);
        harness.Step();
        harness.Tap(confirm);
        harness.Run(0.3f);
        Assert.Equal(new { Confirmed = 1, Destroyed = true }, new { Confirmed = confirmed, Destroyed = dialog.IsDestroyed });
    }

    private sealed class TapCounter(List<string> heard) : Component
    {
        public TapCounter() : this([]) { }

        /// <summary>
        /// Needs a Button on the same object, and adds its listener when the component is created.
        /// </summary>
        protected override void OnCreated() => Owner.Require<Button>().Clicked += () => heard.Add("tapped");
    }
}
