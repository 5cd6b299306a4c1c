namespace Vantor.Content;

/// <summary>Authoring words for interface elements. Each returns its element.</summary>
public static class UiAuthoring
{
    /// <summary>Names the first component of a type on the element or below it, for a field that must refer to it.</summary>
    public static SceneObject Ref<T>(this SceneObject element, out T component)
        where T : Component
    {
        component = element.GetInChildren<T>() ?? throw new InvalidOperationException($"{element} holds no {typeof(T).Name}.");
        return element;
    }

    /// <summary>Names a component of the descendant at a path such as "Area/Fill".</summary>
    public static SceneObject Ref<T>(this SceneObject element, string path, out T component)
        where T : Component
    {
        (element.Find(path) ?? throw new InvalidOperationException($"{element} has no {path}.")).Ref(out component);
        return element;
    }

    /// <summary>Makes any element a button that squashes under the pointer and clicks.</summary>
    public static SceneObject Clickable(this SceneObject element) => element
        .With(new Button())
        .With(new UIButtonAnimation { pressDurationSec = 0.08f, releaseDurationSec = 0.2f })
        .With(new UIClickSound());

    /// <summary>Takes the first text on the element or below it for a text id, and shows its translation.</summary>
    public static SceneObject Localised(this SceneObject element)
    {
        element.Ref(out Text text);
        text.Owner.Add(new LocaleText());
        return element;
    }
}
