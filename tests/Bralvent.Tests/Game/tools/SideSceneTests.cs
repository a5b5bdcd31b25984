/*
 * Visits the scenes beside the main game: the rotating cube with its menu, the platform adapter
 * demo, the spiral path and the album rig. Each test opens its scene through GameHarness.Open,
 * taps its buttons by name and then reads the scene objects, the log or the saved data. The order
 * of the taps matters, as many buttons lead to a screen or state that the next one needs.
 */
namespace Bralvent.Tests;

public sealed class SideSceneTests
{
    [Fact]
    public void TheCubeReturnsToAMenuWhoseSettingsWork()
    {
        using var game = GameHarness.Open(SceneNameDefine.RotatingCubeScene);
        game.Run(2);
        // An angle of 30 degrees after two seconds means a turn of 15 degrees a second.
        Assert.Equal(30, game.Find("Cube")!.Transform.LocalEuler.Y, 0.1f);
        foreach (string button in (string[])["BackBtn", "Button02", "Button03", "Button01", "BackBtn", "SettingsBtn"])
            game.Tap(button);
        // The route above passes through the menu more than once, and a second coin system must
        // not be left over from that.
        Assert.Single(World.FindAll<GlobalCoinSystem>());

        game.EnterDeveloperCode("9073");
        foreach (string button in (string[])["SoundBtn", "NoAdBtn", "GoBtn", "RetryBtn", "BtnGroup/BackBtn", "ResumeBtn", "SettingsBtn"])
            game.Tap(button);
        game.Run(0.5f);
        Assert.Equal(new { Sound = 0, NoAd = true, SoundShowsClosed = true },
            new
            {
                Sound = GlobalSettings.SoundStatus,
                NoAd = GlobalSettings.IsNoAd,
                SoundShowsClosed = game.Find("SoundBtn/Close") is not null,
            });

        game.PlayerData.Level = 9;
        game.Tap("ClearBtn");
        // The save comes after the clearing, so level 9 must not find its way back into the data
        // that the relaunch loads.
        GlobalData.TriggerSave();
        game.Step(2);
        Assert.Equal(new { Level = 1, Sound = 1 }, new { game.Relaunch().PlayerData.Level, Sound = GlobalSettings.SoundStatus });
    }

    [Fact]
    public void TheAdapterDemoDrivesEveryServiceAndShowsAWidgetOnlyWhereItWorks()
    {
        using var game = GameHarness.Open(RigScenes.AdapterDemo);
        int buzzes = 0;
        game.Runtime.Haptics.Played += _ => buzzes++;
        game.Run(2);
        foreach (string button in
            (string[])["Init", "Show Interstitials", "Show Banner", "Hide Banner", "Share", "ShareV2", "Show Reward Ad"])
        {
            game.Tap(button);
            game.Run(0.3f);
        }
        Assert.Equal(new { Buzzes = 7, Shares = 3 },
            new { Buzzes = buzzes, Shares = game.Logged.Count(line => line.Message.Contains("分享成功")) });
        Assert.Contains("激励回调成功", game.Toasts());
        // Until the two switches below are set, no platform widget may be reachable; afterwards
        // their buttons are tapped.
        Assert.DoesNotContain(World.FindAll<PlatformButton>(), widget => Harness.IsReachable(widget.Owner));

        MiniGameSolution.Utilities.IsRecordingEnable = true;
        MiniGameSolution.Utilities.IsSlideBarEnable = true;
        foreach (string button in (string[])["RecordingBtn", "SlideBarBtn", "PopUp/EnterSliderBarBtn", "PopUp/CloseBtn", "Keyboard/Input"])
            game.Tap(button);
        game.Type("hi");
        game.Press(Key.Enter);
        Assert.Contains(game.Logged, line => line.Message == "无缓存，开始录制");
        // Enter must confirm and then complete the input, in that order and with nothing logged
        // after it.
        Assert.Equal(["OnKeyboardInput: hi", "OnKeyboardConfirm: hi", "OnKeyboardComplete: hi"],
            game.Logged.TakeLast(3).Select(line => line.Message));
    }

    [Fact]
    public void TheSpiralRisesOverTheBallAndTheFollowerRunsToItsEnd()
    {
        using var game = GameHarness.Open(RigScenes.Path);
        game.Press(Key.Space);
        game.Run(8.5f);

        var rig = game.Find<DrawPath>()!;
        Assert.InRange(rig.vertices.Length, 99, 101);
        // Comparing the points with themselves sorted by Z shows that the path never goes back
        // along that axis.
        Assert.Equal(rig.vertices.OrderBy(point => point.Z), rig.vertices);
        Assert.Equal(new { ClipLimit = new Vector2(-3, 3), Layer = 0 }, new { ClipLimit = rig.clipLimit, rig.Owner.Layer });
        Assert.Equal(-3, rig.Owner.Require<MeshRenderer>().Material.GetFloat(ShaderProperty.Clip), 0.001f);
        // The vertices are in the rig's own space, so the last one is turned into a world point
        // before it is compared with the follower.
        Near.Equal(rig.Transform.ToWorldPoint(rig.vertices[^1]), rig.target.Position);
        Assert.Equal([Guides.Red], GuideInk.Of(game.Runtime));
    }

    [Fact]
    public void TheAlbumRigSavesTheGoodsThatArrive()
    {
        using var game = GameHarness.Open(RigScenes.Collect);
        game.Tap("Btn_3");
        // The rig has to report that its data is ready before goods are sent. The three seconds
        // after that let them arrive, and only then does the relaunch test what was saved.
        game.RunUntil(() => CollectDataManager.Instance.isReally);
        game.Tap("Btn_1");
        game.Run(3);

        game.Relaunch();
        Assert.Equal([1], CollectDataManager.Instance.GetRewardListData());
    }
}
