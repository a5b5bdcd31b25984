namespace Bralvent.Engine;

/// <summary>A perspective camera looking along its z axis. It always shows the same width; a taller stage shows more above
/// and below.</summary>
public sealed class Camera : View
{
    public const float Near = 1;
    public const float Far = 120;

    /// <summary>The running camera that is drawn first.</summary>
    public static Camera Main => Runtime.Current.World.Views.OfType<Camera>().First();

    /// <summary>The vertical angle of view on a 9:16 stage, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>The layers it shows.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Without one, the camera draws over the views before it.</summary>
    public Backdrop? Backdrop { get; set; }

    /// <summary>
    /// On, a window wider than the stage shows the backdrop beside it rather than more of the world, so that a scene built
    /// beside this one stays out of sight at any window shape.
    /// </summary>
    public bool KeepsToStage { get; init; }

    /// <summary>Darkens the backdrop softly towards the corners.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>Stage units that one world unit covers at a distance of one.</summary>
    public float FocalLength => Stage.MinHeight / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The screen point, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Transform.ToLocalPoint(world);
        return new Vector3(Stage.Size / 2 + local.XY() * FocalLength / local.Z, local.Z);
    }

    public Vector3 ScreenToWorld(Vector2 screen, float distance) =>
        Transform.ToWorldPoint(new Vector3((screen - Stage.Size / 2) / FocalLength, 1) * distance);

    public Ray ScreenPointToRay(Vector2 screen) => new(Transform.Position, (ScreenToWorld(screen, 1) - Transform.Position).Normalized());
}
