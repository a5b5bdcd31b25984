namespace Zentib_CatchDoll;

/// <summary>Keeps one doll in play, with the next few waiting behind it.</summary>
public sealed partial class DollMgr : MachinePart
{
    public const int WaitingDolls = 4;

    /// <summary>Unseen walls that keep a loose doll where the claw can reach it. The claw passes through them.</summary>
    public List<Collider> fences = [];

    /// <summary>A doll outside this is lost, and is replaced, unless it was already won.</summary>
    public Bounds cabinet;
    private Transform shadow = null!;

    private List<Doll> totalDolls = [];
    private int dollIndex;

    public Doll CurrentDoll { get; private set; } = null!;

    public void LoadCurrentDoll()
    {
        if (totalDolls.Find(doll => doll.Index == dollIndex) is not { } template)
        {
            Log.Error($"不存在序号为{dollIndex}的布娃娃");
            template = totalDolls.FindLast(doll => doll.Index < dollIndex) ?? totalDolls[0];
            dollIndex = template.Index;
            CatchDollData.SetDollIndex(dollIndex);
        }
        CurrentDoll = template.Copy(Transform);
        CurrentDoll.Init();
        CurrentDoll.Reset();
        CurrentDoll.SetActive(true);
        ShowOtherDoll();
    }

    public void ShowOtherDoll() => totalDolls.ForEach(doll => doll.SetActive(doll.Index - dollIndex is > 0 and <= WaitingDolls));

    /// <summary>Moves on after a prize. The last doll comes back for ever.</summary>
    public void CutDoll()
    {
        dollIndex = Math.Min(dollIndex + 1, totalDolls.Count);
        CatchDollData.SetDollIndex(dollIndex);
        LoadCurrentDoll();
    }

    public void ResetDoll()
    {
        CurrentDoll.Owner.DestroyNow();
        LoadCurrentDoll();
    }

    protected override void OnInit()
    {
        totalDolls = [.. Owner.GetAllInChildren<Doll>(includeInactive: true).OrderBy(doll => doll.Index)];
        totalDolls.ForEach(doll => doll.Init());
        dollIndex = CatchDollData.GetDallIndex();
        LoadCurrentDoll();
    }

    protected override void OnLateFrame()
    {
        shadow.Owner.SetActive(!CurrentDoll.IsDestroyed);
        if (CurrentDoll.IsDestroyed)
            return;
        var middle = CurrentDoll.Coll.WorldBounds.Center;
        shadow.Position = middle with { Y = shadow.Position.Y };
        if (CurrentDoll.Rb is not null && !cabinet.Contains(middle))
            ReplaceLostDoll();
    }

    private void ReplaceLostDoll()
    {
        // A doll let go over the chute has been won and the odds reset: wherever it falls, it is the player's.
        if (catchDoll.ReceivePoint.IsChecking)
        {
            Log.Warning($"{CurrentDoll.Name} missed the chute and was paid out all the same.");
            catchDoll.ReceivePoint.Receive(CurrentDoll);
            return;
        }
        Log.Warning($"{CurrentDoll.Name} left the cabinet and was replaced.");
        ResetDoll();
    }
}
