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
public sealed class SkinItem : Component
{
    private static readonly string[] Tags = ["VideoUnlock", "CoinUnlock", "SubsUnlock", "TaskUnlock", "InUse", "ToUse"];

    public SkinType skinType;
    public SkinUnlockType unlockType;
    public int skinIndex;

    /// <summary>The price in coins, the level to reach or the task's number, by the way of unlocking.</summary>
    public int count;

    private int State => skinType == SkinType.NailSkin ? SkinData.GetNailSkinState(skinIndex) : SkinData.Locked;

    private bool IsReadyToUse => State == SkinData.Owned
        || (State == SkinData.Locked && unlockType == SkinUnlockType.LevelUnLock && GlobalData.PlayerData.Level >= count);

    public void Show()
    {
        if (IsReadyToUse)
        {
            ShowTag("ToUse");
        }
        else if (State == SkinData.InUse)
        {
            ShowTag("InUse");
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
            case SkinUnlockType.SubscribeUnlock: ShowTag("SubsUnlock"); break;
            case SkinUnlockType.VideoUnlock: ShowTag("VideoUnlock"); break;
            case SkinUnlockType.CoinUnlock: ShowTag("CoinUnlock", $"{count}"); break;
            case SkinUnlockType.TaskUnlock: ShowTag("TaskUnlock", $"{count}"); break;
            case SkinUnlockType.LevelUnLock: ShowTag("TaskUnlock", WordIDs.PassLevelGetID.Text().Replace("{0}", $"{count}")); break;
        }
    }

    private void ShowTag(string shown, string? text = null)
    {
        foreach (string tag in Tags)
            Owner.Child(tag).SetActive(tag == shown);
        if (text is not null)
            Owner.Child<Label>($"{shown}/CoinNum").Text = text;
    }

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
