/*
 * Carries out a share and reports its outcome through optional callbacks.
 */
namespace TovrinMiniGame;

public interface IShareHandle
{
    void Share(V2ShareInfo shareInfo, Action? success, Action? failAction);
}
