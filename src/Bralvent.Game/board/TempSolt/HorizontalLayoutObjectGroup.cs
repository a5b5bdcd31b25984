/*
 * Spaces the active children evenly about the group's origin, either at once through RefreshView
 * or by an animated opening of one more child. RefreshView has to run first, because it fills the
 * child list that the opening searches. The opening pauses the game, slides the row apart, grows
 * the newcomer at its end and lays the row out again before play continues.
 */
namespace Bralvent.Board;

/// <summary>Keeps the active children in a centred row. They are activated in order, so the active ones come first.</summary>
public sealed class HorizontalLayoutObjectGroup : Component
{
    private const float PauseSeconds = 0.5f;
    private const float SlideSeconds = 0.3f;
    private const float GrowSeconds = 0.15f;

    public float space = 0.78f;

    private Transform[] childTrans = [];

    private int ActiveCount => childTrans.Count(child => child.Owner.ActiveSelf);

    public void RefreshView()
    {
        if (childTrans.Length == 0)
            childTrans = [.. Transform.Children];
        for (int i = 0, count = ActiveCount; i < count; i++)
            childTrans[i].LocalPosition = PlaceOf(i, count);
    }

    /// <summary>Opens the next child with an animation, during which the board is paused.</summary>
    public void ActiveOneChild() => StartRoutine(OpenNext());

    public void ActiveOneChidWidthEffect() => ActiveOneChild();

    public void StopOpening()
    {
        StopAllRoutines();
        foreach (var child in childTrans)
        {
            child.KillTweens();
            child.LocalScale = Vector3.One;
        }
    }

    /// <summary>
    /// With space at 0.78, five children stand from -1.56 to 1.56 and six from -1.95 to 1.95.
    /// </summary>
    private Vector3 PlaceOf(int index, int count) => Vector3.UnitX * (index - (count - 1) / 2f) * space;

    private IEnumerator<Wait> OpenNext()
    {
        // With no inactive child left, this ends before the pause, so nothing needs resuming.
        if (Array.Find(childTrans, child => !child.Owner.ActiveSelf) is not { } added)
            yield break;
        GameState.Pause();
        added.LocalScale = Vector3.Zero;
        added.Owner.SetActive(true);
        yield return Wait.Seconds(PauseSeconds);

        int count = ActiveCount;
        // The newcomer is left out: still at zero scale, it is put straight into place below.
        for (int i = 0; i < count - 1; i++)
            childTrans[i].LocalMoveTo(PlaceOf(i, count), SlideSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(GrowSeconds);

        added.LocalPosition = PlaceOf(count - 1, count);
        added.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack);
        yield return Wait.Seconds(GrowSeconds);

        // The two 0.15 s waits add up to the 0.3 s slide, so exact places are set only once the
        // slide is due to end.
        RefreshView();
        GameState.Continue();
    }
}
