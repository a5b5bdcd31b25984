/*
 * Contract for vibrating by level or pattern, and for stopping.
 */
namespace TovrinMiniGame;

public interface IVibrate
{
    void Trigger(int level);

    void Trigger(long[] pattern, int repeat);

    void Stop();
}
