namespace Bralvent.Board;

/// <summary>Stands on a locked seat; a tap on it offers to open one.</summary>
public sealed class TempBox3D : Component
{
    public bool inAnim;
    public bool isCanClick;
    public bool isStart;
    public ClickTempBox3DDelegate? clickTempBox3DDelegate;

    public delegate void ClickTempBox3DDelegate(TempBox3D tempBox3D);

    public void Initialized(ClickTempBox3DDelegate clickTempBox3DDelegate)
    {
        this.clickTempBox3DDelegate = clickTempBox3DDelegate;
        isCanClick = false;
    }

    public void ClickTempBox3D()
    {
        if (isCanClick)
            clickTempBox3DDelegate?.Invoke(this);
    }

    /// <summary>Moves onto its seat and then takes taps. Only the first call counts.</summary>
    public void MoveToStartPos(Vector3 startPos, float duration, Action? callback)
    {
        if (isStart)
            return;
        isStart = true;
        moveToPos(startPos, duration, (() => isCanClick = true) + callback);
    }

    public void moveToPos(Vector3 targetLocalPos, float duration, Action? callback)
    {
        inAnim = true;
        Transform.KillTweens();
        Transform.LocalMoveTo(targetLocalPos, duration).Eased(Ease.OutSine).OnComplete(() => inAnim = false).OnComplete(callback);
    }

    public void SetBoxActive(bool isActive) => isCanClick = isActive;

    public void DestroySelf() => Owner.Destroy();
}
