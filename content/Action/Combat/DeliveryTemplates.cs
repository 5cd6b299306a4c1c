/*
 * Builds the conveyor with its moving parts, and the crate template that is registered for the
 * level. Line hands its DeliveryLine component out, so that the combat controller can refer to it.
 */
namespace Vantor.Content;

/// <summary>The conveyor and the crates that ride it.</summary>
internal static class DeliveryTemplates
{
    public static SceneObject Line(out DeliveryLine line)
    {
        var body = Conveyor.Body(out var belt, out var rollers);
        // The belt's scrolling and the rollers' turning both start disabled; the line receives
        // them in its lists.
        var scrolling = body.Add(
            new DeliveryLineScrolling { m_renderer = belt, m_scrollSpeed = Conveyor.ScrollSpeed, Enabled = false });
        var dropPoint = new SceneObject("DropPoint").At(Conveyor.DropPoint);
        line = new DeliveryLine
        {
            m_fallPoint = dropPoint.Transform,
            m_scrolling = [scrolling],
            m_rotates = [.. rollers.Select(Rolling)],
        };
        return new SceneObject("Conveyor")
            .Child(body, dropPoint, new SceneObject("DeliveryLine").At(Conveyor.Start).With(new AttributeSet()).With(line));
    }

    public static SceneObject Box() => new SceneObject("Crate").With(new DeliveryBox { m_fallSpeed = 4 }).Child(Conveyor.Crate());

    /// <summary>
    /// Adds the component to the roller and returns that component, not the roller.
    /// </summary>
    private static Rotate Rolling(SceneObject roller) =>
        roller.Add(new Rotate { RotateSpeed = new Vector3(0, 0, Conveyor.RollerSpeed), Enabled = false });
}
