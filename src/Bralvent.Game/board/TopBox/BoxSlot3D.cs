/*
 * Tracks one place of a box from claim to landing. SetData stores the colour, which closes the
 * place to other strands at once, while isFinish stays false until RefreshView shows the spool.
 * PlayAnimDown then lowers the spool and clears the animation flag before its callback, so a check
 * made there can already count this place as finished.
 */
namespace Bralvent.Board;

/// <summary>One of a box's three places.</summary>
public sealed partial class BoxSlot3D : Component
{
    private const float LandingSeconds = 0.05f;

    public int targetColor = ColorIndex.None;

    /// <summary>Set when a strand is sent here, before it arrives.</summary>
    public int curColor = ColorIndex.None;

    /// <summary>The strand is shown in the place.</summary>
    public bool isFinish;
    private SceneObject model = null!;

    private bool _isAnim;

    public bool CheckFinish() => isFinish && !HasEmpty() && !_isAnim;

    public bool HasEmpty() => curColor == ColorIndex.None;

    public void Initialized() => InitializedData(ColorIndex.None);

    public void InitializedData(int targetColor)
    {
        this.targetColor = targetColor;
        curColor = ColorIndex.None;
        _isAnim = false;
        RefreshView();
    }

    public void SetData(int type)
    {
        curColor = type;
        isFinish = false;
    }

    public void SetAnim(bool isActive) => _isAnim = isActive;

    public void RefreshView()
    {
        isFinish = !HasEmpty();
        if (!SpoolModel.Show(model, curColor))
            Log.Error("找不到材质");
    }

    /// <summary>
    /// A null callback adds nothing to the combined delegate, so the view is still refreshed.
    /// </summary>
    public IEnumerator<Wait> RefreshView(float refreshTime, Action? callback) => Routine.Delay(refreshTime, RefreshView + callback);

    /// <summary>The point above the place that a strand flies to and lands from.</summary>
    public Transform GetCollectTran()
    {
        // The model itself is raised and stays up until PlayAnimDown brings it back to 0.
        model.Transform.LocalPosition = Vector3.UnitY;
        return model.Transform;
    }

    public void PlayAnimDown(Action? onComplete)
    {
        _isAnim = true;
        RefreshView();
        model.Transform.KillTweens();
        model.Transform.LocalMoveYTo(0, LandingSeconds).Eased(Ease.InSine).OnComplete(() =>
        {
            _isAnim = false;
            onComplete?.Invoke();
            SquashBox();
        });
    }

    private void SquashBox()
    {
        // The grandparent is the "Box" body above "Places", so the squash does not touch the
        // root's scale, which JumpToPos animates.
        var box = Transform.Parent!.Parent!;
        Tween.Sequence()
            .Append(box.ScaleTo(0.95f, 0.05f).Eased(Ease.OutSine))
            .Append(box.ScaleTo(1, 0.1f).Eased(Ease.InSine));
    }
}
