namespace Vantor.Content;

/// <summary>A level's waves, for the HUD and for the lobby's level card.</summary>
public static class WavesBar
{
    public const float Height = 96;

    private const float LabelWidth = 220;
    private const float MarkerSize = 60;
    private const float LargeMarkerSize = 76;
    private const float PillWidth = 380;

    /// <summary>"Wave 2/5" and, to its right, a bar whose markers carry the boxes to be won above them.</summary>
    public static SceneObject Build(float width) => Build(
        width,
        Ui.Label("Label", "", FontSize.Body, LabelWidth, alignment: Anchor.Left).Anchored(Anchor.Left, LabelWidth / 2),
        barWidth: width - LabelWidth - MarkerSize / 2 - Gap.Small,
        MarkerSize);

    /// <summary>
    /// A bar of the whole width with larger markers, whose label is a pill some way above its left end. It tells the furthest
    /// wave that the player has reached.
    /// </summary>
    public static SceneObject BuildLarge(float width, float labelRise)
    {
        var waves = Build(
            width,
            Ui.Pill("Label", "", PillWidth, 68).Anchored(Anchor.Left, PillWidth / 2 + Gap.Small, labelRise),
            barWidth: width - LargeMarkerSize / 2,
            LargeMarkerSize);
        waves.Get<UIActionLevelWaves>()!.m_wavesLabelSid = "SID_BEST_WAVE";
        return waves;
    }

    private static SceneObject Build(float width, SceneObject label, float barWidth, float markerSize)
    {
        var markers = Ui.Group("Markers").With(new RowLayout { SharesLength = true });
        return Ui.Group("Waves", width, Height)
            .Child(
                label.Ref(out Text text),
                Ui.Bar("Bar", Hue.Gold, barWidth, markerSize * 0.6f).Ref(out Slider slider)
                    .Anchored(Anchor.Right, -barWidth / 2 - markerSize / 2)
                    .Child(markers))
            .With(new UIActionLevelWaves
            {
                m_wavesText = text,
                m_slider = slider,
                m_pointPrefab = () => Marker(markerSize),
                m_pointsParent = markers.Transform,
            });
    }

    // Each marker takes an equal stretch of the bar and sits at its end, which is where the fill stops during its wave.
    private static SceneObject Marker(float size) =>
        Ui.Group("Marker", size, size).Pivoted(Anchor.Right)
            .Child(
                Ui.Icon("Box", null, size * 1.25f).Ref(out Image box).Anchored(Anchor.Right, 0, size * 0.85f),
                Ui.Icon("Disc", Sprites.WaveAhead, size).Ref(out Image disc).Anchored(Anchor.Right).Child(
                    Ui.Label("Number", "", size * 0.48f, size * 0.74f).Ref(out Text number)))
            .With(new UIActionLevelWavesPoint
            {
                m_backgroundImage = disc,
                m_waveNum = number,
                m_boxRewardIcon = box,
                m_backgrounds = [Sprites.WaveAhead, Sprites.WaveReached],
                m_activeInactiveScale = new Vector2(1.12f, 0.95f),
            });
}
