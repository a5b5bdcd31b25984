namespace Bralvent.Services;

/// <summary>Puts a knitted figure on the house card: each time the next of those that the player has met.</summary>
public sealed class HouseAdFigure : Component
{
    protected override void OnCreated()
    {
        int reached = Math.Clamp(GlobalData.PlayerData.Level, 1, Math.Max(LevelManager.NormalLevelCount, 1));
        string name = LevelManager.Instance.RefreshNormalLevelNamesList(1 + Singleton.Of<Turn>().Shown++ % reached, 1)[0];
        Owner.Require<Image>().Sprite = Resources.Load<Sprite>($"{LevelTemplate.IconFolder}/{name}") ?? Art.Get("YarnBall");
    }

    private sealed class Turn
    {
        public int Shown = Time.DeviceNow.Minute;
    }
}
