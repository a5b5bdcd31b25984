/*
 * Runs a decoration from its place on the piece to its destruction. Initialized measures it while
 * it is still attached, then TryRemove detaches it, unthreads it first if it is a button, and
 * flings it away. A last routine destroys it once it has fallen far enough.
 */
namespace Bralvent.Levels;

/// <summary>A decoration on a piece. It pops off when the fraying reaches it and falls out of sight.</summary>
public sealed class PendantObj : Component
{
    public const string ButtonMeshPrefix = "zhuangshi_niukou";

    private const float UnthreadSeconds = 0.05f;
    private const float RemovalHeight = -20;

    /// <summary>A button, whose thread dissolves before it falls.</summary>
    public bool isNiuKou;

    /// <summary>It is flung away from the piece rather than drifting off.</summary>
    public bool isCanPopup = true;

    /// <summary>Its place along the piece's local z.</summary>
    public float pointZ;

    private Vector2 limitValue;
    private Material? curMaterial;

    private MeshRenderer Renderer => Owner.Require<MeshRenderer>();

    public static bool IsButton(MeshRenderer renderer) => renderer.Mesh?.Name.StartsWith(ButtonMeshPrefix) ?? false;

    public void Initialized(Transform targetTran)
    {
        // Measured in the piece's space, because BaseKnitBoll compares it with a fraying front
        // that moves along the same z.
        pointZ = targetTran.ToLocalPoint(Transform.Position).Z;
        isNiuKou = IsButton(Renderer);
        if (!isNiuKou)
            return;
        limitValue = new Vector2(Renderer.LocalBounds.Min.Y, Renderer.LocalBounds.Max.Y);
        int thread = Array.FindIndex(Renderer.SharedMaterials, Wool.IsYarn);
        // A button without yarn gets no material to clip; its unthreading then changes nothing
        // visible but still takes its time and ends in the explosion.
        curMaterial = thread < 0 ? null : Renderer.MaterialAt(thread);
    }

    public void TryRemove(Vector3 centerPos, Transform? targetParent)
    {
        // Detached first, because the piece deactivates and destroys its own object soon after
        // dropping its decorations.
        Transform.SetParent(targetParent);
        if (isNiuKou)
            DoFillOut(UnthreadSeconds, () => Explode(centerPos));
        else
            Explode(centerPos);
    }

    public void DoFillOut(float duration, Action? callback) => Tween.Value(1, 0, duration, left =>
    {
        curMaterial?.SetFloat(ShaderProperty.UseMyClip, 1);
        // The clip value sinks from the mesh's highest y to its lowest: for a mesh from -0.2 to
        // 0.6 it is 0.6 at the start, 0.2 halfway and -0.2 at the end.
        curMaterial?.SetFloat(ShaderProperty.Clip, Maths.Lerp(limitValue.X, limitValue.Y, left));
        curMaterial?.SetFloat(ShaderProperty.ClipMax, 1);
        curMaterial?.SetVector(ShaderProperty.ClipObjNormal, new Vector4(Vector3.UnitY, 1));
    }).For(this).OnComplete(callback);

    public void Explode(Vector3 centerPos) => StartRoutine(DelayDestroy(centerPos));

    private static void Fling(Body body, Vector3 away)
    {
        body.Velocity = 2 * away;
        body.AddImpulse(8 * away);
    }

    private IEnumerator<Wait> DelayDestroy(Vector3 center)
    {
        yield return Wait.For(StartRoutine(Ejection.Run(Renderer, center, isCanPopup, Fling)));
        StartRoutine(IEDelayDestroy());
    }

    private IEnumerator<Wait> IEDelayDestroy()
    {
        // Height decides the removal, not time: the object lives until its world y is -20 or
        // lower.
        yield return Wait.Until(() => Transform.Position.Y <= RemovalHeight);
        Owner.Destroy();
    }
}
