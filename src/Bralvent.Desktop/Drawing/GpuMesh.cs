/*
 * Uploads a mesh once and draws its parts by index range. The constructor records the vertex
 * format in a vertex array, and Draw uploads the vertices again when the mesh's version has moved
 * on; the indices stay as first uploaded.
 */
using Silk.NET.OpenGL;

namespace Bralvent.Desktop;

/// <summary>A mesh on the graphics card, kept up with its changes.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint ShadeAttribute = 4;

    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly uint _layout;
    private readonly GpuBuffer _vertices;
    private readonly GpuBuffer _indices;
    private int _version;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _mesh = mesh;
        _layout = gl.GenVertexArray();
        _version = mesh.Version;
        gl.BindVertexArray(_layout);
        // The vertex array records the index buffer bound while it is current, so it must be bound
        // before this.
        _indices = new GpuBuffer(gl, BufferTargetARB.ElementArrayBuffer).Fill(mesh.Indices);
        _vertices = new GpuBuffer(gl, BufferTargetARB.ArrayBuffer).Fill(mesh.Vertices);
        // Attributes 0 to 2 are three floats each and attribute 3 is two, at byte offsets 0, 12,
        // 24 and 36 of a vertex.
        for (uint attribute = 0; attribute < ShadeAttribute; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
            gl.VertexAttribPointer(attribute, attribute < 3 ? 3 : 2, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex),
                (void*)(attribute * sizeof(Vector3)));
        }
    }

    public void Draw(int part, GpuBuffer? shade)
    {
        _gl.BindVertexArray(_layout);
        if (_version != _mesh.Version)
        {
            _version = _mesh.Version;
            _vertices.Fill(_mesh.Vertices);
        }

        if (shade is null)
        {
            // With its array off, the attribute reads the constant 1 for each vertex.
            _gl.DisableVertexAttribArray(ShadeAttribute);
            _gl.VertexAttrib1(ShadeAttribute, 1f);
        }
        else
        {
            shade.Bind();
            _gl.EnableVertexAttribArray(ShadeAttribute);
            _gl.VertexAttribPointer(ShadeAttribute, 1, VertexAttribPointerType.Float, false, 0, null);
        }
        // A part of 6..12 gives first 6 and count 6, so drawing starts at byte 24.
        var (first, count) = _mesh.Parts[part].GetOffsetAndLength(_mesh.Indices.Length);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _vertices.Dispose();
        _indices.Dispose();
    }
}
