namespace Bralvent.Levels;

/// <summary>A vector as configuration files spell it, with its parts by name.</summary>
public readonly record struct XYZ(float x, float y, float z)
{
    public static implicit operator XYZ(Vector3 vector) => new(vector.X, vector.Y, vector.Z);

    public static implicit operator Vector3(XYZ vector) => new(vector.x, vector.y, vector.z);
}
