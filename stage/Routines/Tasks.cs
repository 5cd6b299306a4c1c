namespace Stage;

/// <summary>Waits for ordinary tasks. None finishes inside the call or within the same frame.</summary>
public static class Tasks
{
    public static Task NextFrame(CancellationToken token = default) => Until(() => true, token);

    public static Task Until(Func<bool> condition, CancellationToken token = default) => Later(condition, () => true, token);

    /// <summary>
    /// Lets a task run unattended. A cancellation or a failed load (which has been logged) ends it quietly; any other
    /// exception is logged.
    /// </summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            if (exception is not (OperationCanceledException or AssetException) && World.IsRunning)
            {
                Log.Exception(exception);
            }
        }
    }

    internal static Task<T> Later<T>(Func<bool> isReady, Func<T> result, CancellationToken token)
    {
        var completion = new TaskCompletionSource<T>();
        var askedInFrame = Time.Frame;
        FrameContext.Poll(() =>
        {
            try
            {
                return token.IsCancellationRequested
                    ? completion.TrySetCanceled(token)
                    : Time.Frame > askedInFrame && isReady() && completion.TrySetResult(result());
            }
            catch (OperationCanceledException)
            {
                return completion.TrySetCanceled(token);
            }
            catch (Exception exception)
            {
                return completion.TrySetException(exception);
            }
        });
        return completion.Task;
    }
}
