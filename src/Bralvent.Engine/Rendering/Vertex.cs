namespace Bralvent.Engine;

/// <summary>A mesh corner. The tangent points along rising u; UVs count repeats of the material's relief tile.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Tangent, Vector2 UV);
