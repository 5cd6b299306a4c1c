namespace Vantor.Content;

/// <summary>A level's waves, for the HUD and for the lobby's level card.</summary>
public static class WavesBar
{
    public const float Height = 96;

    private const float LabelWidth = 220;
    private const float MarkerSize = 60;

    /// <summary>"Wave 2/5" and, to its right, a bar whose markers carry the boxes to be won above them.</summary>
    public static SceneObject Build(float width)
    {
        var barWidth = width - LabelWidth - MarkerSize / 2 - Gap.Small;
        var markers = Ui.Group("Markers").With(new RowLayout { SharesLength = true });
        return Ui.Group("Waves", width, Height)
            .Child(
                Ui.Label("Label", "", FontSize.Body, LabelWidth, alignment: Anchor.Left).Ref(out Text label)
                    .Anchored(Anchor.Left, LabelWidth / 2),
                Ui.Bar("Bar", Hue.Gold, barWidth, 36).Ref(out Slider slider)
                    .Anchored(Anchor.Right, -barWidth / 2 - MarkerSize / 2)
                    .Child(markers))
            .With(new UIActionLevelWaves
            {
                m_wavesText = label,
                m_slider = slider,
                m_pointPrefab = Marker,
                m_pointsParent = markers.Transform,
            });
    }

    // Each marker takes an equal stretch of the bar and sits at its end, which is where the fill stops during its wave.
    private static SceneObject Marker() =>
        Ui.Group("Marker", MarkerSize, MarkerSize).Pivoted(Anchor.Right)
            .Child(
                Ui.Icon("Box", null, 68).Ref(out Image box).Anchored(Anchor.Right, 0, 46),
                Ui.Icon("Disc", Sprites.WaveAhead, MarkerSize).Ref(out Image disc).Anchored(Anchor.Right).Child(
                    Ui.Label("Number", "", FontSize.Caption, MarkerSize - Gap.Small).Ref(out Text number)))
            .With(new UIActionLevelWavesPoint
            {
                m_backgroundImage = disc,
                m_waveNum = number,
                m_boxRewardIcon = box,
                m_backgrounds = [Sprites.WaveAhead, Sprites.WaveReached],
                m_activeInactiveScale = new Vector2(1.15f, 0.9f),
            });
}
