namespace PanneryGame;

/// <summary>Extensions for the tasks of the online services.</summary>
public static class Extensions
{
    /// <summary>The task's own outcome, or a cancelled task when the time runs out first.</summary>
    public static async Task<T> TaskWithTimeOut<T>(this Task<T> Task, TimeSpan TimeOut, TimeProvider? clock = null)
    {
        using var timer = new CancellationTokenSource(TimeOut, clock ?? TimeProvider.System);
        return await Task.WaitAsync(timer.Token).ConfigureAwait(false);
    }
}
