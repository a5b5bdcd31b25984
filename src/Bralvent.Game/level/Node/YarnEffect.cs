/*
 * Animates the clip rate of the renderer's material over the given duration, with hiding running
 * the same values as showing in reverse.
 */
namespace Bralvent.Levels;

/// <summary>Winds its object's mesh in or out.</summary>
public sealed class YarnEffect : Component
{
    public IEnumerator<Wait> ShowModel(float duration) => Routine.Over(duration, t => Clip(1 - t));

    public IEnumerator<Wait> HideModel(float duration) => Routine.Over(duration, Clip);

    private void Clip(float rate) => Owner.Require<Renderer>().Material.SetFloat(ShaderProperty.ClipRate, rate);
}
