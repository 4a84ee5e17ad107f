namespace Pomi.Platform.Services;

/// <summary>Brings a service's answer to the game: on the main thread, and never in the frame that asked.</summary>
public static class ServiceAnswers
{
    /// <summary>Tells <paramref name="done"/> whether the task succeeded. Why it did not goes to the log.</summary>
    public static void Then(this Task task, Action<bool> done)
    {
        var engine = Engine.Current;
        task.ContinueWith(
            _ => engine.Post(() =>
            {
                if (task.Exception?.InnerException is { } error) Log.Info($"A service said no: {error.Message}");
                done(task.IsCompletedSuccessfully);
            }),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    /// <summary>Gives <paramref name="done"/> the result, or null when there is none.</summary>
    public static void ThenWithResult<T>(this Task<T> task, Action<T?> done) where T : class =>
        task.Then(succeeded => done(succeeded ? task.Result : null));
}
