namespace Bralvent.UI;

/// <summary>What the buttons of the settings panel do; a button without an action is not shown.</summary>
/// <param name="key">The occasion.</param>
public readonly record struct SettingHandle(
    string? key = null, Action? onBackHome = null, Action? onContinue = null, Action? onRestart = null)
{
    public bool IsBackHomeBtnEnable => onBackHome is not null;

    public bool IsContinueBtnEnable => onContinue is not null;

    public bool IsRestartBtnEnable => onRestart is not null;
}
