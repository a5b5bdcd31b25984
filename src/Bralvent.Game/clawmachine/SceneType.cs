namespace Zentib_CatchDoll;

/// <summary>What the camera looks at.</summary>
public enum SceneType
{
    CatchDollMachine,
    ShowShelf,
}
