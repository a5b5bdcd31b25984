/*
 * Adds up frame time while it is not stopped; the boot object calls Update once a frame, and a
 * second caller would make the clock run fast.
 */
namespace Bralvent.Core;

/// <summary>The game clock: seconds played, not counting ads.</summary>
public sealed class GameTime
{
    private float _timer;
    private bool _isTimeStop;

    public static GameTime Instance => Singleton.Of<GameTime>();

    public static float timer
    {
        get => Instance._timer;
        set => Instance._timer = value;
    }

    public static bool isTimeStop
    {
        get => Instance._isTimeStop;
        set => Instance._isTimeStop = value;
    }

    /// <summary>
    /// A flag, not a counter: one Play undoes any number of Pause calls.
    /// </summary>
    public static void Pause() => isTimeStop = true;

    public static void Play() => isTimeStop = false;

    public static void Update()
    {
        if (!isTimeStop)
            timer += Time.Delta;
    }
}
