/*
 * Runs two chains at once from UnBind. In one the parts fade together, the end of the last one's
 * fade starts UnwindBall, and the ball is cut away while the line's start circles it. In the other
 * the line appears and then winds onto the spool.
 */
namespace Bralvent.Levels;

/// <summary>The strand of a ball of several parts: the parts fade first, then the ball itself unwinds.</summary>
public sealed class YarnBall : Yarn
{
    private const float startPointOffset = 0.2f;

    public List<YarnBallItem> yarnballItems = [];

    /// <summary>The start of the line is circling the ball.</summary>
    public bool startPointRot;
    public float yarnBallItemFadeTime = 0.3f;
    public float startPointRotSpeed = 500;

    public override void Init()
    {
        FindParts();
        ResetMaterials();
        yarnballItems = Owner.GetAllInChildren<YarnBallItem>();
        foreach (var item in yarnballItems)
        {
            item.Init();
            item.YarnBall = this;
        }
    }

    public override void UnBind(Coil coil)
    {
        AimLine(coil, Vector3.Zero, centerPointOffset);
        foreach (var item in yarnballItems)
            item.Fade(yarnBallItemFadeTime * timeRate, item == yarnballItems[^1] ? UnwindBall : null);
        FadeLine(0, 1).OnComplete(() => WindOnto(coil));
        isBinding = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isBinding && startPointRot)
            startPoint.RotateAround(Transform.Position, startPoint.Forward, Time.Delta * startPointRotSpeed);
    }

    private void UnwindBall()
    {
        // Moved off the centre first, as a point on the centre would not travel when rotated
        // around it.
        startPoint.LocalPosition += Vector3.UnitY * startPointOffset;
        startPointRot = true;
        Tween.Value(0, 1, mMatFadeTime * timeRate, rate => mMaterial.SetFloat(ShaderProperty.ClipRate, rate)).For(this).Eased(Ease.Linear)
            .OnComplete(() => WithdrawLine().OnComplete(() =>
            {
                // Reported once the line is withdrawn, whereas the base strand reports as soon as
                // its source is cut away.
                ReportUnbound();
                startPointRot = false;
                isBinding = false;
            }));
    }
}
