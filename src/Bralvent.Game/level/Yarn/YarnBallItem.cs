/*
 * Fades its own model when the ball tells it to and passes presses up to the ball, so that a press
 * on a part counts as one on the whole.
 */
namespace Bralvent.Levels;

/// <summary>One part of a <see cref="Levels.YarnBall"/>.</summary>
public sealed class YarnBallItem : Component, IPressHandler
{
    public Collider? mColl;

    private MeshRenderer mRenderer = null!;

    public YarnBall? YarnBall { get; set; }

    private Material mMat => mRenderer.Material;

    /// <summary>
    /// Must run before Fade or Reset, since both reach the material through the renderer found
    /// here.
    /// </summary>
    public void Init()
    {
        mColl = Owner.Get<Collider>();
        mRenderer = Transform.LFirstOrDefault<MeshRenderer>("YarnBallItemModel")!;
    }

    public void Fade(float time, Action? callback) =>
        Tween.Value(0, 1, time, rate => mMat.SetFloat(ShaderProperty.ClipRate, rate)).For(this).Eased(Ease.Linear).OnComplete(callback);

    public void Reset() => mMat.SetFloat(ShaderProperty.ClipRate, 0);

    public void OnPointerDown(PointerEvent pointer) => YarnBall?.OnPointerDown(pointer);
}
