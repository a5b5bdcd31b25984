using Silk.NET.OpenGL;

namespace Bralvent.Desktop;

/// <summary>Draws meshes into the bound target: solid ones near to far, the backdrop behind them, then see-through ones far to
/// near.</summary>
internal sealed class SceneDrawer(GL gl) : IMeshSink, IDisposable
{
    private const float DeepTone = 0.62f;
    private const int FramesKept = 300;

    /// <summary>Stage units beside the stage over which a camera that keeps to it fades into its backdrop.</summary>
    private const float BesideFade = 90;

    private static readonly ReliefTile Flat = new((_, _) => 1, 0);
    private static readonly Mesh Speck = new([new(Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, Vector2.Zero),
        new(Vector3.UnitY, -Vector3.UnitZ, Vector3.UnitX, Vector2.UnitY),
        new(Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitX, Vector2.UnitX)], [0, 1, 2]);

    private readonly ShaderProgram _surface = new(gl, "surface", "surface");
    private readonly ShaderProgram _clippedSurface = new(gl, "surface", "surface", "#define CLIPPED");
    private readonly ShaderProgram _picture = new(gl, "surface", "picture");
    private readonly ShaderProgram _backdrop = new(gl, "backdrop", "backdrop");
    private readonly uint _noVertices = gl.GenVertexArray();
    private readonly FrameCache<Mesh, GpuMesh> _meshes = new(FramesKept);
    private readonly FrameCache<float[], GpuBuffer> _shades = new(FramesKept);
    private readonly FrameCache<object, GpuTexture> _textures = new(10 * FramesKept);
    private readonly List<Item> _solid = [];
    private readonly List<Item> _seeThrough = [];
    private Matrix4x4 _worldToView;

    public int CachedObjects => _meshes.Count + _shades.Count + _textures.Count;

    /// <summary>A perspective whose picture reaches <paramref name="halfExtent"/> to each side at a distance of one.</summary>
    public static Matrix4x4 Projection(Vector2 halfExtent, Vector2 center = default) => new(
        1 / halfExtent.X, 0, 0, 0,
        0, 1 / halfExtent.Y, 0, 0,
        -center.X / halfExtent.X, -center.Y / halfExtent.Y, (Camera.Far + Camera.Near) / (Camera.Far - Camera.Near), 1,
        0, 0, -2 * Camera.Far * Camera.Near / (Camera.Far - Camera.Near), 0);

    public void Draw(Camera camera, IReadOnlyList<Renderer> renderers, PixelSize size)
    {
        var halfWindow = new Vector2(size.Width, size.Height) / size.StageScale / 2;
        var projection = Projection(halfWindow / camera.FocalLength);
        var reach = halfWindow / (Stage.Height / 2);
        Collect(renderers, camera.Transform.WorldToLocal, camera.LayerMask);
        DrawSolid(projection);
        if (camera.Backdrop is { } backdrop)
            DrawBackdrop(backdrop, reach, camera.PostProcessing, opening: default);
        DrawSeeThrough(projection);
        if (camera.KeepsToStage && camera.Backdrop is { } beside && halfWindow.X > Stage.Width / 2)
            CoverBesideStage(beside, reach, camera.PostProcessing);
    }

    public void Draw(IReadOnlyList<Renderer> renderers, Matrix4x4 worldToView, Matrix4x4 projection)
    {
        Collect(renderers, worldToView, ~0);
        DrawSolid(projection);
        DrawSeeThrough(projection);
    }

    void IMeshSink.Draw(Mesh mesh, int part, Material material, in Matrix4x4 localToWorld, float[]? shade)
    {
        var localToView = localToWorld * _worldToView;
        float distance = Vector3.Transform(mesh.Bounds.Center, localToView).Z;
        (material.IsTransparent ? _seeThrough : _solid).Add(new Item(mesh, part, material, localToView, shade, distance));
    }

    /// <summary>Draws a speck that cannot show in each of the states that frames draw meshes in, into the bound target.</summary>
    /// <remarks>
    /// A software driver builds its code for a program, a state and a kind of texture at their first draw, which costs a
    /// frame tens of milliseconds. Done here, that is paid while the game loads rather than when a piece is first cut or a
    /// strand first fades.
    /// </remarks>
    public void WarmUp()
    {
        using var speck = new GpuMesh(gl, Speck);
        using var shade = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer).Fill(new float[Speck.Vertices.Length]);
        using var picture = GpuTexture.Blank(gl, TextureWrapMode.ClampToEdge);
        var relief = TextureOf(new Material(nameof(Flat), Color.White));
        foreach (bool seeThrough in new[] { false, true })
        {
            if (seeThrough)
                PrepareSeeThrough();
            else
                PrepareSolid();
            foreach (var (shader, texture) in new[] { (_surface, relief), (_clippedSurface, relief), (_picture, picture) })
            {
                shader.Use();
                texture.Bind();
                foreach (bool culled in new[] { true, false })
                {
                    if (culled)
                        gl.Enable(EnableCap.CullFace);
                    else
                        gl.Disable(EnableCap.CullFace);
                    speck.Draw(0, null);
                    speck.Draw(0, shade);
                }
            }
        }
    }

    public void EndFrame()
    {
        _meshes.EndFrame();
        _shades.EndFrame();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        foreach (var resource in new IDisposable[] { _surface, _clippedSurface, _picture, _backdrop, _meshes, _shades, _textures })
            resource.Dispose();
        gl.DeleteVertexArray(_noVertices);
    }

    private void Collect(IReadOnlyList<Renderer> renderers, Matrix4x4 worldToView, int layerMask)
    {
        _worldToView = worldToView;
        _solid.Clear();
        _seeThrough.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            if ((layerMask & (1 << renderers[i].Owner.Layer)) != 0)
                Log.Guard((renderer: renderers[i], sink: this), static call => call.renderer.Draw(call.sink));
        }
        _solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        _seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
    }

    private void DrawSolid(Matrix4x4 projection)
    {
        PrepareSolid();
        foreach (var item in _solid)
            Draw(item, projection);
    }

    private void PrepareSolid()
    {
        // The UI's painter shares the context and leaves it in any state.
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Draws the backdrop over whatever of the world shows beside the stage, fading in just outside its edges.</summary>
    private void CoverBesideStage(Backdrop backdrop, Vector2 reach, bool vignette)
    {
        gl.Disable(EnableCap.DepthTest);
        DrawBackdrop(backdrop, reach, vignette, new Vector2(Stage.Width / 2, BesideFade) / (Stage.Height / 2));
        gl.Enable(EnableCap.DepthTest);
    }

    /// <param name="opening">
    /// Half the width, from the middle, across which the backdrop lets what is drawn show through, and the width over which
    /// it then fades in; zero for a backdrop behind everything.
    /// </param>
    private void DrawBackdrop(Backdrop backdrop, Vector2 reach, bool vignette, Vector2 opening)
    {
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        _backdrop.Use();
        _backdrop.Set("reach", reach);
        _backdrop.Set("opening", opening);
        _backdrop.Set("top", backdrop.Top.ToVector().AsVector3());
        _backdrop.Set("bottom", backdrop.Bottom.ToVector().AsVector3());
        _backdrop.Set("glow", backdrop.Glow.ToVector().AsVector3());
        _backdrop.Set("vignette", vignette ? 1 : 0);
        gl.BindVertexArray(_noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void DrawSeeThrough(Matrix4x4 projection)
    {
        PrepareSeeThrough();
        foreach (var item in _seeThrough)
            Draw(item, projection);
    }

    private void PrepareSeeThrough()
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
    }

    private void Draw(in Item item, in Matrix4x4 projection)
    {
        var material = item.Material;
        bool clipped = material.TryGetClipPlane(item.Mesh.Bounds, out var clipPlane);
        if (clipPlane.W == float.MinValue || !Matrix4x4.Invert(item.LocalToView, out var viewToLocal))
            return;

        // A cut mesh shows its inside.
        if (clipped || material.Picture is not null)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);

        var offset = material.GetVector(ShaderProperty.TilingOffset);
        var shader = material.Picture is not null ? _picture : clipped ? _clippedSurface : _surface;
        shader.Use();
        shader.Set("projection", projection);
        shader.Set("localToView", item.LocalToView);
        shader.Set("normalToView", Matrix4x4.Transpose(viewToLocal));
        shader.Set("clipPlane", clipPlane);
        shader.Set("uvOffset", new Vector2(offset.Z, offset.W));
        shader.Set("color", material.Color.ToVector());
        shader.Set("deepColor", material.Color.Deeper(DeepTone).ToVector().AsVector3());
        shader.Set("finish", new Vector3(material.Gloss, material.Sheen, material.Glow));
        TextureOf(material).Bind();

        var mesh = _meshes.TryGet(item.Mesh, out var known) ? known : _meshes.Add(item.Mesh, new GpuMesh(gl, item.Mesh));
        mesh.Draw(item.Part, item.Shade is null ? null : BufferOf(item.Shade));
    }

    private GpuBuffer BufferOf(float[] shade) =>
        _shades.TryGet(shade, out var known) ? known : _shades.Add(shade, new GpuBuffer(gl, BufferTargetARB.ArrayBuffer).Fill(shade));

    private GpuTexture TextureOf(Material material)
    {
        object source = material.Picture ?? (object?)material.Relief ?? Flat;
        return _textures.TryGet(source, out var known) ? known
            : _textures.Add(source, source is Sprite sprite ? new GpuTexture(gl, sprite) : new GpuTexture(gl, (ReliefTile)source));
    }

    private readonly record struct Item(Mesh Mesh, int Part, Material Material, Matrix4x4 LocalToView, float[]? Shade, float Distance);
}
