/*
 * Fires two mirrored confetti cannons together and reports back when their time is up. Build makes
 * both particle systems and hands them to the component, which ShowConfetti relies on. Stopping
 * happens either after the set time or when the component is deactivated.
 */
namespace Bralvent.Levels;

/// <summary>The two bursts of confetti that greet a win.</summary>
public sealed class ConfettiDirectionalEffect : Component
{
    private const float Seconds = 1.5f;

    private static readonly ParticleSettings Burst = new()
    {
        Burst = 55,
        Rate = 30,
        Lifetime = 2.2f,
        Speed = (12, 30),
        Size = (0.7f, 1.25f),
        Spread = 20,
        Gravity = 11,
        Drag = 2.1f,
        Spin = 600,
    };

    private ParticleSystem leftConfetti = null!;
    private ParticleSystem rightConfetti = null!;

    public static SceneObject Build() => new SceneObject(UIAssetStr.ConfettiDirectionalEffect,
            Cannon("Left", side: -1).Out(out ParticleSystem left),
            Cannon("Right", side: 1).Out(out ParticleSystem right))
        .With(new ConfettiDirectionalEffect { leftConfetti = left, rightConfetti = right });

    public void ShowConfetti(Action? callback)
    {
        leftConfetti.Play();
        rightConfetti.Play();
        // Stop comes first in the combined delegate, so the callback runs once both cannons have
        // been told to stop. A null callback adds nothing and leaves Stop alone.
        After(Seconds, Stop + callback);
    }

    protected override void OnDeactivated() => Stop();

    /// <summary>
    /// The side is -1 or 1 and flips both offset and tilt: the left cannon stands at x -4.4 turned
    /// by -26, the right at 4.4 turned by 26.
    /// </summary>
    private static SceneObject Cannon(string name, int side) => new SceneObject(name, new ParticleSystem
    {
        Settings = Burst,
        Mesh = Shapes.Swept(Outline.RoundedRectangle(new Vector2(0.3f, 0.17f), 0.05f), [new(0, -0.01f), new(1, 0), new(0, 0.01f)], 8),
        SharedMaterials = [.. Palette.Party.Select(color => new Material("confetti", color) { Glow = 0.65f })],
    }).At(side * 4.4f, -4.2f).Turned(z: side * 26);

    private void Stop()
    {
        leftConfetti.Stop();
        rightConfetti.Stop();
    }
}
