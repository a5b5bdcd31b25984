/*
 * Runs one cell of the skin shop, from the tag it shows to the tap that gets or selects its skin.
 * State reads the stored digit afresh each time, Show picks the tag from it, and _OnClick leads to
 * Select directly, through an ad or through Buy. Select writes the choice to SkinData and has the
 * panel show its cells again; in that round the cell now in use copies its index into the player
 * record and saves.
 */
namespace Bralvent.Features;

public enum SkinType
{
    NailSkin,
}

public enum SkinUnlockType
{
    SubscribeUnlock,
    VideoUnlock,
    CoinUnlock,
    TaskUnlock,
    LevelUnLock,
}

/// <summary>One cell of the skin shop: shows how its skin is got, and unlocks or selects it on a tap.</summary>
public sealed partial class SkinItem : Component
{
    public SkinType skinType;
    public SkinUnlockType unlockType;
    public int skinIndex;

    /// <summary>The price in coins, the level to reach or the task's number, by the way of unlocking.</summary>
    public int count;

    /// <summary>The tags of the ways to get the skin, of which one shows at a time.</summary>
    private SceneObject videoUnlockTag = null!;

    private SceneObject coinUnlockTag = null!;
    private Label coinUnlockText = null!;
    private SceneObject subsUnlockTag = null!;
    private SceneObject taskUnlockTag = null!;
    private Label taskUnlockText = null!;
    private SceneObject inUseTag = null!;
    private SceneObject toUseTag = null!;

    /// <summary>
    /// A state of -1, for a digit SkinData does not know, matches no branch in Show or _OnClick, so
    /// the tags stay as they are and taps do nothing.
    /// </summary>
    private int State => skinType == SkinType.NailSkin ? SkinData.GetNailSkinState(skinIndex) : SkinData.Locked;

    /// <summary>
    /// A level skin stays Locked in the store until it is tapped, so the level is compared here:
    /// with a count of 10 it is ready from level 10.
    /// </summary>
    private bool IsReadyToUse => State == SkinData.Owned
        || (State == SkinData.Locked && unlockType == SkinUnlockType.LevelUnLock && GlobalData.PlayerData.Level >= count);

    public void Show()
    {
        // Tested before Locked, because a level skin whose level is reached is both.
        if (IsReadyToUse)
        {
            ShowTag(toUseTag);
        }
        else if (State == SkinData.InUse)
        {
            ShowTag(inUseTag);
            GlobalData.PlayerData.SkinIndex = skinIndex;
            GlobalData.TriggerSave();
        }
        else if (State == SkinData.Locked)
        {
            ShowWayToUnlock();
        }
    }

    public void _OnClick()
    {
        if (skinType != SkinType.NailSkin)
            return;
        // A skin already owned is caught here first, so a bought one is not paid for again. One in
        // use, or still locked behind a level, task or subscription, ignores the tap.
        if (IsReadyToUse)
            Select();
        else if (State == SkinData.Locked && unlockType == SkinUnlockType.VideoUnlock)
            AdPlacement.Skin.Play(Select);
        else if (State == SkinData.Locked && unlockType == SkinUnlockType.CoinUnlock)
            Buy();
    }

    protected override void OnCreated()
    {
        Owner.Require<Button>().Clicked += _OnClick;
        if (unlockType == SkinUnlockType.SubscribeUnlock)
            SetActive(false);
    }

    protected override void OnActivated() => Show();

    private void ShowWayToUnlock()
    {
        switch (unlockType)
        {
            case SkinUnlockType.SubscribeUnlock: ShowTag(subsUnlockTag); break;
            case SkinUnlockType.VideoUnlock: ShowTag(videoUnlockTag); break;
            case SkinUnlockType.CoinUnlock: ShowTag(coinUnlockTag, coinUnlockText, $"{count}"); break;
            case SkinUnlockType.TaskUnlock: ShowTag(taskUnlockTag, taskUnlockText, $"{count}"); break;
            // Borrows the task's tag, since levels have none of their own; a count of 10 puts "10"
            // in place of {0}.
            case SkinUnlockType.LevelUnLock:
                ShowTag(taskUnlockTag, taskUnlockText, WordIDs.PassLevelGetID.Text().Replace("{0}", $"{count}"));
                break;
        }
    }

    private void ShowTag(SceneObject shown)
    {
        foreach (var tag in (SceneObject[])[videoUnlockTag, coinUnlockTag, subsUnlockTag, taskUnlockTag, inUseTag, toUseTag])
            tag.SetActive(tag == shown);
    }

    private void ShowTag(SceneObject shown, Label label, string text)
    {
        ShowTag(shown);
        label.Text = text;
    }

    /// <summary>
    /// The coins are taken only once the balance is checked, so a refused purchase changes neither
    /// coins nor skins.
    /// </summary>
    private void Buy()
    {
        if (!GlobalCoinSystem.IsCoinCanBuy(count))
        {
            Global.sdk.ShowToast(WordIDs.TIPS_CoinNoEnoughID.Text());
            return;
        }
        GlobalCoinSystem.AddCoin(-count);
        GlobalCoinSystem.Instance?.RefreshCoinNum();
        Select();
    }

    private void Select()
    {
        SkinData.UnlockNailSkin(skinIndex);
        SkinPanel.Instance?.RefreshNailSkin();
    }
}
