namespace Bralvent.Core;

/// <summary>
/// Tells the player, once each time it starts, that the folder has stopped keeping their progress and settings, so that
/// nobody plays on believing a change was kept. The game goes on as it was; once the disk takes the changes again, they are
/// written without a word to the player.
/// </summary>
public sealed class UnsavedNotice
{
    /// <summary>Long enough to read the message through, in any language.</summary>
    private const float ToastSeconds = 4;

    private bool _isLogged;
    private bool _isTold;

    public static UnsavedNotice Instance => Singleton.Of<UnsavedNotice>();

    /// <summary>
    /// Not while a level loads or turns itself in, which is when a start on a full disk first fails: the eye is on the figure
    /// then, and the toast would be gone before it was read.
    /// </summary>
    private static bool IsReadable => GameState.IsStart || GameState.IsPause || World.Find<GameCtrl>() is null
        || Singleton.Find<UIManager>()?.GetLobbyUI?.Owner.ActiveInHierarchy == true;

    /// <summary>A per-frame step: the writes happen off the main thread, and the toast must be shown on it.</summary>
    public void Update()
    {
        if (Preferences.Current.Fault is not { } fault)
        {
            if (_isLogged)
                Log.Info($"Progress and settings are saved in {PlayerFolder.Current.Path} again.");
            _isLogged = _isTold = false;
            return;
        }
        if (!_isLogged)
        {
            _isLogged = true;
            Log.Warning($"Progress and settings cannot be saved in {PlayerFolder.Current.Path}: {fault}");
        }
        if (!_isTold && IsReadable)
        {
            _isTold = true;
            TipManager.ShowTip(WordIDs.TIPS_CannotSaveID.Text(), ToastSeconds);
        }
    }
}
