namespace Vantor.Content;

/// <summary>Canvases that stand in the scene, scaled so that their units are about those of an overlay.</summary>
internal static class WorldUi
{
    public const float UnitsPerWorldUnit = 150;

    /// <summary>From the back to the front.</summary>
    public enum Layer
    {
        Gauges,
        Captions,
        Bars,
        Numbers,
        Hints,
    }

    public static SceneObject Canvas(string name, Layer layer) =>
        Ui.Group(name, 0, 0).Scaled(1 / UnitsPerWorldUnit).With(new Canvas { IsWorldSpace = true, SortOrder = (int)layer });
}
