/*
 * Tells handlers in AdEvents why a load or display failed.
 */
namespace Bralvent.Engine;

public enum AdError
{
    NoFill = 1,
    NoNetwork = 2,
    NotLoaded = 3,
    AlreadyShowing = 4,
    CannotDraw = 5,
}
