using System.Runtime.CompilerServices;

namespace Bralvent.Engine;

/// <summary>Shades the meshes of this object's children where they meet. It works only when they are drawn, and only after a
/// change.</summary>
public sealed class ContactShade : Component
{
    private const float Reach = 0.42f;
    private const float Lift = 0.1f;
    private const float Strength = 0.8f;

    private readonly Dictionary<MeshRenderer, Bounds> _casters = [];
    private readonly List<MeshRenderer> _gone = [];
    private readonly List<MeshRenderer> _waiting = [];
    private long _checkedFrame = -1;

    internal float[] For(MeshRenderer renderer)
    {
        if (IsRunning ? _checkedFrame != Time.Frame : _casters.Count == 0)
        {
            _checkedFrame = Time.Frame;
            FollowCasters();
        }
        if (renderer.Shade is null)
            BakeWaiting(renderer);
        return renderer.Shade!;
    }

    // A mesh that is being cut away stops casting at once, so that what it uncovers is not drawn in its shade.
    private bool Casts(MeshRenderer renderer) =>
        renderer is { IsDestroyed: false, Enabled: true, Owner.ActiveSelf: true, Mesh.Distance: not null }
        && renderer.Transform.Parent == Transform
        && renderer.SharedMaterial.GetFloat(ShaderProperty.UseMyClip) == 0;

    private static Bounds ReachOf(MeshRenderer renderer) => renderer.LocalBounds.Transformed(renderer.Transform.LocalToParent).Grown(Reach);

    private void FollowCasters()
    {
        _gone.Clear();
        foreach (var (caster, reach) in _casters)
        {
            if (!Casts(caster))
            {
                _gone.Add(caster);
                Invalidate(reach, caster);
            }
        }
        foreach (var caster in _gone)
            _casters.Remove(caster);

        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].Owner.Get<MeshRenderer>() is { } renderer && !_casters.ContainsKey(renderer) && Casts(renderer))
            {
                var reach = ReachOf(renderer);
                _casters[renderer] = reach;
                Invalidate(reach, renderer);
            }
        }
    }

    private void Invalidate(Bounds changed, MeshRenderer cause)
    {
        foreach (var (renderer, reach) in _casters)
        {
            if (renderer != cause && reach.Grown(-Reach).Overlaps(changed))
                renderer.Shade = null;
        }
    }

    /// <summary>Bakes every shown child that has no shade, on all cores.</summary>
    /// <remarks>
    /// A change seldom leaves one receiver waiting: when a figure first shows, or a piece leaves it, dozens of neighbours
    /// need theirs in the same frame, which one after another cost it some 20 ms. The bakes only read the casters.
    /// </remarks>
    private void BakeWaiting(MeshRenderer asked)
    {
        _waiting.Clear();
        _waiting.Add(asked);
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].Owner.Get<MeshRenderer>() is { Shade: null, Mesh: not null, IsRunning: true } renderer
                && renderer != asked)
                _waiting.Add(renderer);
        }
        if (_waiting.Count == 1)
            asked.Shade = Bake(asked);
        else
            Parallel.ForEach(_waiting, receiver => receiver.Shade = Bake(receiver));
    }

    // Optimised from the first call: the quick code that the runtime first compiles made the first bakes of a run take
    // four times as long as later ones, in the very frames that show a figure or lose a piece.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float[] Bake(MeshRenderer receiver)
    {
        var vertices = receiver.Mesh!.Vertices;
        float[] shade = new float[vertices.Length];
        Array.Fill(shade, 1);
        var bounds = ReachOf(receiver).Grown(-Reach);
        foreach (var (caster, reach) in _casters)
        {
            if (caster == receiver || !reach.Overlaps(bounds) || !Matrix4x4.Invert(caster.Transform.LocalToParent, out var toCaster))
                continue;
            toCaster = receiver.Transform.LocalToParent * toCaster;
            var near = caster.LocalBounds.Grown(Reach);
            for (int i = 0; i < vertices.Length; i++)
            {
                var point = Vector3.Transform(vertices[i].Position + vertices[i].Normal * Lift, toCaster);
                if (!near.Contains(point))
                    continue;
                float closeness = 1 - Maths.Clamp01(caster.Mesh!.Distance!(point) / Reach);
                shade[i] *= 1 - Strength * closeness * closeness;
            }
        }
        return shade;
    }
}
