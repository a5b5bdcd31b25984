/*
 * Builds the guide's hand and the points it follows over the joystick. The icon on the root
 * supplies the image that GuideHand.Init takes as the drawing of the ways; the hand is a separate
 * image.
 */
namespace Zentib_CatchDoll;

public sealed partial class GuideHand
{
    private const float JoystickReach = 110;

    /// <summary>The hand over the joystick, with the strokes it traces.</summary>
    public static SceneObject Build()
    {
        // The order is the route: both ways along X, back to the centre, then the same along Y.
        // Without the centre point between them the hand would cut across diagonally.
        Vector2[] strokes = [Vector2.UnitX, -Vector2.UnitX, default, Vector2.UnitY, -Vector2.UnitY, default];
        return Ui.Icon("GuideHand", Art.Get("ClawArrows"), size: 340)
            .With(
                Ui.Group("PathParent", strokes.Select(to => Ui.Group("Point").At(x: to.X * JoystickReach, y: to.Y * JoystickReach)))
                    .Out(out Transform path),
                PointingHand.Build("HandImg").Out(out Image hand))
            .With(new GuideHand { handImg = hand, pathParent = path });
    }
}
