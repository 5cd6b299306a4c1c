namespace Stage;

/// <summary>Keeps an exception in one callback from ending the frame.</summary>
internal static class Guard
{
    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    public static void Run(Action? callback) => Run(callback, static action => action?.Invoke());
}
