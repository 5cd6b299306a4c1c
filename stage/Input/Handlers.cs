namespace Stage;

/// <summary>Finds and calls the enabled pointer handlers of an object.</summary>
internal static class Handlers
{
    public static bool Has<T>(SceneObject sceneObject)
        where T : class, IPointerHandler
    {
        foreach (var component in sceneObject.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
            {
                return true;
            }
        }

        return false;
    }

    public static SceneObject? Nearest<T>(SceneObject? hit)
        where T : class, IPointerHandler => hit is null || Has<T>(hit) ? hit : Nearest<T>(hit.Transform.Parent?.Owner);

    /// <summary>All who are enabled when the event happens hear it, even if the first of them closes their panel.</summary>
    public static void Send<T, TEvent>(SceneObject? target, TEvent pointerEvent, Action<T, TEvent> call)
        where T : class, IPointerHandler
    {
        if (target is null)
        {
            return;
        }

        var handlers = Lifecycle.RentList();
        foreach (var component in target.Components)
        {
            if (component is T && component.IsActiveAndEnabled)
            {
                handlers.Add(component);
            }
        }

        foreach (var handler in handlers)
        {
            Guard.Run((call, handler: (handler as T)!, pointerEvent), static send => send.call(send.handler, send.pointerEvent));
        }

        Lifecycle.ReturnList(handlers);
    }
}
