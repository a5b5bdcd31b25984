/*
 * Shows the dolls won in two steps. Show puts up those already seen and holds back the ones still
 * listed as new; ShowToBeShowDoll then pops these in and clears the saved list. Show has to come
 * first, since it fills toBeShowDolls.
 */
namespace Zentib_CatchDoll;

/// <summary>The shelf of dolls won. New ones pop in once the camera has arrived.</summary>
public sealed class ShowShelf : MachinePart
{
    private List<Doll> dolls = [];
    private List<Doll> toBeShowDolls = [];

    public void Show()
    {
        var showDolls = dolls.FindAll(doll => CatchDollData.GetDollActive(doll.Index) == CatchDollData.Yes);
        // No saved list counts as an empty one.
        var pending = CatchDollData.GetToBeDollIndexes() ?? [];
        toBeShowDolls = showDolls.FindAll(doll => pending.Contains(doll.Index));
        dolls.ForEach(doll => doll.SetActive(showDolls.Contains(doll) && !toBeShowDolls.Contains(doll)));
    }

    public void ShowToBeShowDoll()
    {
        foreach (var doll in toBeShowDolls)
        {
            // Scaled to nothing before it is switched on, so that it does not appear at full size
            // first.
            doll.Owner.Scaled(0).SetActive(true);
            Tween.Sequence().Append(doll.Transform.ScaleTo(1.1f, 0.3f)).Append(doll.Transform.ScaleTo(1, 0.1f));
        }
        CatchDollData.ClearToBeDollIndexes();
    }

    protected override void OnInit()
    {
        // Collects the dolls while they are still active, then hides them.
        dolls = Owner.GetAllInChildren<Doll>();
        dolls.ForEach(doll => doll.SetActive(false));
    }
}
