namespace Bralvent.Engine;

public static class NestedSteps
{
    /// <summary>
    /// Lets a routine take other steps as its own, to stop with it: <c>foreach (var wait in steps) yield return wait;</c>
    /// </summary>
    public static IEnumerator<Wait> GetEnumerator(this IEnumerator<Wait> steps) => steps;
}
