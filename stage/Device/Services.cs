namespace Stage;

/// <summary>The device's services and the application's settings that Stage was started with, by type or interface.</summary>
public static class Services
{
    public static T? Find<T>()
        where T : class
    {
        var services = World.Setup.Services;
        for (var i = 0; i < services.Count; i++)
        {
            if (services[i] is T service)
            {
                return service;
            }
        }

        return null;
    }

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"Stage was started without {typeof(T).Name}.");
}
