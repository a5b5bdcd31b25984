/*
 * Holds one shared state that gates the board: taps and the revive timer work only in GameStart.
 * GameCtrl enters that state when a level opens and GameOver when it ends, and the boot object
 * then resets it to None.
 */
namespace Bralvent.Core;

/// <summary>Whether the board can be played.</summary>
public static class GameState
{
    public enum State
    {
        None,
        GameStart,

        /// <summary>Lasts from a win or a loss until the boot object's next frame.</summary>
        GameOver,
        GamePause,
    }

    public static State CurrentState
    {
        get => Singleton.Of<Holder>().Value;
        set => Singleton.Of<Holder>().Value = value;
    }

    public static bool IsStart => CurrentState == State.GameStart;

    public static bool IsPause => CurrentState == State.GamePause;

    public static bool IsOver => CurrentState == State.GameOver;

    public static void Start() => CurrentState = State.GameStart;

    /// <summary>
    /// Sets GameStart from whatever state holds, so call it only for a paused board.
    /// </summary>
    public static void Continue() => CurrentState = State.GameStart;

    public static void Pause() => CurrentState = State.GamePause;

    public static void Over() => CurrentState = State.GameOver;

    public static void None() => CurrentState = State.None;

    private sealed class Holder
    {
        public State Value;
    }
}
