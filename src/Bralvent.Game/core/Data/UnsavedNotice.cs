namespace Bralvent.Core;

/// <summary>
/// Tells the player, once each time it starts, that the folder has stopped keeping their progress and settings, so that
/// nobody plays on believing a change was kept. The game goes on as it was; once the disk takes the changes again, they are
/// written without a word to the player.
/// </summary>
public sealed class UnsavedNotice
{
    private bool _isTold;

    public static UnsavedNotice Instance => Singleton.Of<UnsavedNotice>();

    /// <summary>A per-frame step: the writes happen off the main thread, and the toast must be shown on it.</summary>
    public void Update()
    {
        string? fault = Preferences.Current.Fault;
        if (fault is not null && !_isTold)
        {
            _isTold = true;
            Log.Warning($"Progress and settings cannot be saved in {PlayerFolder.Current.Path}: {fault}");
            Global.sdk.ShowToast(WordIDs.TIPS_CannotSaveID.Text());
        }
        else if (fault is null && _isTold)
        {
            _isTold = false;
            Log.Info($"Progress and settings are saved in {PlayerFolder.Current.Path} again.");
        }
    }
}
