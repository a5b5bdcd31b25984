/*
 * NotFetched is the zero value, so an unassigned status reads as that.
 */
namespace Bralvent.Engine;

public enum FetchStatus
{
    NotFetched,
    Success,
    Failure,
}
