namespace Bralvent.Engine;

public static class Tasks
{
    /// <summary>Lets a task run on unattended; a failure goes to the log.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Being cancelled is a normal end for work that nobody waits for.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
