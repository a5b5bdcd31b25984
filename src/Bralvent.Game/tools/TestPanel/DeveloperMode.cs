namespace Bralvent.Tools;

/// <summary>Turns developer mode on in a scene that only developers open, so that its guide drawings show without the code.</summary>
public sealed class DeveloperMode : Component
{
    protected override void OnCreated() => Global.sdk.IsDevMode = true;
}
