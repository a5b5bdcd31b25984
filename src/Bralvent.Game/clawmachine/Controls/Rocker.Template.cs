/*
 * Builds the joystick from a fixed plate and boot and a stick and knob under RotTrans, which alone
 * tilts, about its own origin at the foot. The sensitivity of 1.1 given here replaces the default,
 * so full tilt comes at a drag of about 0.91 units.
 */
using static Zentib_CatchDoll.Stuff;

namespace Zentib_CatchDoll;

public sealed partial class Rocker
{
    public static SceneObject Build() => new SceneObject("Rocker",
            Model("Plate", Column(1.05f, 0.2f), Sky).At(0, 0.05f),
            Model("Boot", Ball(0.5f), Hollow).At(0, 0.08f),
            new SceneObject("RotTrans",
                Model("Stick", Column(0.15f, 0.8f), Steel).At(0, 0.4f),
                Model("Knob", Ball(0.64f), Cherry).At(0, 0.92f)).Out(out Transform stick))
        .With(
            new Rocker { sensitivity = 1.1f, rotTrans = stick },
            new CapsuleCollider { Radius = 0.62f, Height = 1.9f, Center = new Vector3(0, 0.5f, 0) });
}
