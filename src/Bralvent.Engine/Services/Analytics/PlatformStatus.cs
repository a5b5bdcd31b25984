/*
 * Answers CheckDependencies; LocalAppEvents gives Available without checking anything.
 */
namespace Bralvent.Engine;

public enum PlatformStatus
{
    Available,
    Missing,
    OutOfDate,
}
