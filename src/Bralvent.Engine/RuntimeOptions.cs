namespace Bralvent.Engine;

/// <summary>Everything that sets one run apart from another.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The player's folder.</summary>
    public required string DataFolder { get; init; }

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The language of a player who never chose one.</summary>
    public SupportedLanguages SystemLanguage { get; init; } = SupportedLanguages.English;

    /// <summary>Overrides the stored language for this run.</summary>
    public SupportedLanguages? Language { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>A step waits for background work instead of going on without it, so that runs repeat exactly.</summary>
    public bool WaitsForBackgroundWork { get; set; }

    /// <summary>Hears of the few faults that the player must be told about outside the window.</summary>
    public Action<string>? Report { get; init; }
}
