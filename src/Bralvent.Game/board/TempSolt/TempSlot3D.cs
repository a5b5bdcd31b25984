namespace Bralvent.Board;

/// <summary>A slot in which one strand waits for a box of its colour.</summary>
public sealed partial class TempSlot3D : Component
{
    public const float offsetHeight = 0.5f;

    private const float LandingSeconds = 0.05f;

    /// <summary>Set when a strand is sent here, before it arrives.</summary>
    public int curColor = ColorIndex.None;

    /// <summary>The spool model.</summary>
    public required SceneObject lightObj { get; init; }

    private TempSlot3DGroup tempSlot3DGroup { get; set; } = null!;
    private bool _isAnim;
    private bool _isFinish;

    public bool HasData() => curColor != ColorIndex.None;

    /// <summary>A strand has arrived.</summary>
    public bool CheckFinish() => HasData() && _isFinish;

    /// <summary>A strand is on its way.</summary>
    public bool IsHaveAnyMoving() => HasData() && !_isFinish;

    public void InitData(TempSlot3DGroup tempSlot3DGroup, int color)
    {
        this.tempSlot3DGroup = tempSlot3DGroup;
        curColor = color;
        _isAnim = false;
        PlaceModel(0);
        RefreshShow();
    }

    public void SetData(int color)
    {
        curColor = color;
        _isFinish = false;
    }

    public void SetAnim(bool isActive) => _isAnim = isActive;

    public void CleanData() => SetData(ColorIndex.None);

    public void HideModel() => lightObj.SetActive(false);

    public void RefreshShow()
    {
        _isFinish = true;
        if (!SpoolModel.Show(lightObj, curColor))
            Log.Info("<color=red>找不到材质</color>");
    }

    /// <summary>The point above the slot that a strand flies to and lands from.</summary>
    public Transform GetCollectTran()
    {
        PlaceModel(offsetHeight);
        return lightObj.Transform;
    }

    public void PlayAnimDown(Action? onComplete)
    {
        _isAnim = true;
        RefreshShow();
        lightObj.Transform.KillTweens();
        lightObj.Transform.LocalMoveTo(Vector3.Zero, LandingSeconds).OnComplete(() =>
        {
            _isAnim = false;
            onComplete?.Invoke();
            OnCheckOver();
        });
    }

    public void PlayAnimUp(Action? onComplete)
    {
        _isAnim = false;
        RefreshShow();
        onComplete?.Invoke();
    }

    /// <summary>Sends the waiting strand on if a box can take it.</summary>
    public void CheckSlot()
    {
        if (CheckFinish() && !_isAnim && tempSlot3DGroup.AddColorToCollectBox(this))
            CleanData();
    }

    public void OnCheckOver()
    {
        tempSlot3DGroup.CheckFull();
        tempSlot3DGroup.CheckOver();
    }

    private void PlaceModel(float height)
    {
        lightObj.Transform.KillTweens();
        lightObj.Transform.LocalPosition = Vector3.UnitY * height;
    }
}
