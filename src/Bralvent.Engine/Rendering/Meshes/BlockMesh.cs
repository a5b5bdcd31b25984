/*
 * Builds a rounded box from six 8 by 8 grids of vertices, one per face, merged into a single part.
 * Of takes the rounding off the half size to get a core box, and Face pushes each vertex out from
 * that core along its normal. Neighbouring faces both reach 45 degrees at their shared edge, so
 * their borders coincide.
 */
namespace Bralvent.Engine;

/// <summary>Generates a box for furniture: its edges stay true at any size, and its relief runs straight across each face.</summary>
public static class BlockMesh
{
    /// <summary>How far into the rounding each line of a face lies, from the flat part outwards.</summary>
    private static readonly float[] Bends = [0, 0.27f, 0.58f, 1];

    private static readonly Vector3[] Faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public static Mesh Of(Vector3 size, float rounding)
    {
        // Beyond half the shortest side the core would turn negative; a side of 0.4 cuts a
        // rounding of 0.3 to 0.2.
        rounding = MathF.Min(rounding, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        return Mesh.Merge(Faces.Select(outward => Face(outward, size / 2 - new Vector3(rounding), rounding)));
    }

    private static Mesh Face(Vector3 outward, Vector3 core, float rounding)
    {
        var up = outward.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        var across = Vector3.Cross(up, outward);
        int lines = 2 * Bends.Length;
        Vertex At(int column, int row)
        {
            var (u, v) = (Line(column), Line(row));
            var flat = (outward + across * u.Side + up * v.Side) * core;
            var bend = across * u.Side * u.Bend + up * v.Side * v.Bend;
            var normal = (outward + bend).Normalized();
            var unrolled = flat + bend * rounding;
            var uv = new Vector2(Vector3.Dot(unrolled, across), Vector3.Dot(unrolled, up)) / Shapes.Tile;
            return new Vertex(flat + normal * rounding, normal, Vector3.Cross(up, normal).Normalized(), uv);
        }

        var cells = Enumerable.Range(0, lines * (lines - 1)).Where(i => i % lines < lines - 1);
        return new Mesh(
            [.. Enumerable.Range(0, lines * lines).Select(i => At(i % lines, i / lines))],
            [.. cells.SelectMany(i => new[] { i, i + 1, i + lines, i + 1, i + lines + 1, i + lines })]);
    }

    /// <summary>
    /// Runs from one edge over the flat middle to the other: 0 gives (-1, 1), 3 gives (-1, 0), 4
    /// gives (1, 0) and 7 gives (1, 1).
    /// </summary>
    private static (int Side, float Bend) Line(int index) =>
        index < Bends.Length ? (-1, Bends[^(index + 1)]) : (1, Bends[index - Bends.Length]);
}
