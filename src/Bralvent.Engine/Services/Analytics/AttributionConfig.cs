/*
 * Carries the settings that IAttributionService.Start takes, fixed once created.
 */
namespace Bralvent.Engine;

public sealed record AttributionConfig(string AppToken, bool IsProduction);
