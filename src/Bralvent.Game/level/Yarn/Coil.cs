/*
 * Shows winding by lowering the material's clip rate from 1 to 0 while RotPoint rises and circles
 * the spool. RotPointMove starts both, and OnFrame does the circling for as long as isRot is set.
 * Init finds the parts that the other methods use, so it must run before them.
 */
namespace Bralvent.Levels;

/// <summary>A spool that winds itself full.</summary>
public sealed class Coil : Component
{
    private const float RotPointMoveOffset = 0.65f;
    private const float RotPointRotSpeed = 1000;

    public int triggerVibCount = 4;

    private MeshRenderer coilModel { get; set; } = null!;
    private Action? enwindCompletedCallback;
    private bool isRot;

    /// <summary>Where the strand meets the spool; it rises and circles while winding.</summary>
    public Transform RotPoint { get; private set; } = null!;

    private Material coilMat => coilModel.Material;

    public void Init()
    {
        coilModel = Transform.LFirstOrDefault<MeshRenderer>("Model")!;
        RotPoint = Owner.Child("RotPoint").Transform;
        SetClipRate(1);
    }

    /// <summary>Changes the yarn and leaves the spool as full as it was.</summary>
    public void SetColorByMat(Material material)
    {
        // Read before the swap, because coilMat looks at the renderer's current material and would
        // afterwards give the new one's rate.
        float rate = coilMat.GetFloat(ShaderProperty.ClipRate);
        coilModel.SharedMaterial = material;
        SetClipRate(rate);
    }

    /// <summary>1 is empty, 0 is full.</summary>
    public void SetClipRate(float rate) => coilMat.SetFloat(ShaderProperty.ClipRate, rate);

    public void RotPointMove(float rotPointMoveTime, float coilMatFadeTime, Action? callBack)
    {
        enwindCompletedCallback = callBack;
        GlobalAudio.Play(SFX.LineMove);
        RotPoint.LocalMoveYTo(RotPoint.LocalPosition.Y + RotPointMoveOffset, rotPointMoveTime).Eased(Ease.Linear);

        int vibrationsLeft = triggerVibCount;
        Tween.Value(1, 0, coilMatFadeTime, rate =>
        {
            SetClipRate(rate);
            // Vibrations are spread evenly: with a count of 4 they come as the rate falls below
            // 0.8, 0.6, 0.4 and 0.2. After the last one the threshold is 0, which a rate running
            // down to 0 does not pass.
            if (rate >= vibrationsLeft / (triggerVibCount + 1f))
                return;
            Global.sdk.TriggerVibrate(2);
            vibrationsLeft--;
        }).For(this).Eased(Ease.Linear).OnComplete(() =>
        {
            enwindCompletedCallback?.Invoke();
            isRot = false;
        });
        isRot = true;
    }

    protected override void OnCreated() => Init();

    protected override void OnFrame()
    {
        if (isRot)
            RotPoint.RotateAround(Transform.Position, RotPoint.Up, Time.Delta * RotPointRotSpeed);
    }
}
