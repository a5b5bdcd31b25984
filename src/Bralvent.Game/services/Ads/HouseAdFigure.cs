namespace Bralvent.Services;

/// <summary>Puts a knitted figure on the house card: the next of the levels' figures each time.</summary>
public sealed class HouseAdFigure : Component
{
    protected override void OnCreated()
    {
        var turn = Singleton.Of<Turn>();
        string name = turn.Figures[turn.Shown++ % turn.Figures.Length];
        Owner.Require<Image>().Sprite = Resources.Load<Sprite>($"{LevelTemplate.IconFolder}/{name}") ?? Art.Get("YarnBall");
    }

    private sealed class Turn
    {
        public readonly string[] Figures = [.. Resources.Store.List(LevelAssetLoader.prex)];
        public int Shown = Time.DeviceNow.Minute;
    }
}
