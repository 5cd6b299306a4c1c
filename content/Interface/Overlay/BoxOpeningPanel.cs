/*
 * Builds the panel that shows a box opening and then its rewards. Box makes the picture's parts
 * and a pose function that places them for any moment from 0 to 1. Build wraps that function in an
 * animation with sounds and a final event, which tells UILootBoxOpen that the rewards may appear.
 * The pose depends on the moment alone and keeps no state, so the animation can start over at any
 * time.
 */
namespace Vantor.Content;

/// <summary>The box drops in, shakes ever harder, bursts open in light and rises to make room for its rewards.</summary>
public static class BoxOpeningPanel
{
    /// <summary>
    /// With this length the box lands after about 0.26 seconds, bursts at 0.96 and the rewards are
    /// announced at 1.25. A change here moves the sounds along, since the events are shares as
    /// well.
    /// </summary>
    private const float Seconds = 1.6f;

    // The moments of the animation, as shares of its length.
    private const float Lands = 0.16f;
    private const float Bursts = 0.6f;
    private const float Reveals = 0.78f;

    private const float RestingHeight = 600;
    /// <summary>
    /// An even number, so that long and short rays alternate all the way round.
    /// </summary>
    private const int SparkleCount = 12;

    public static SceneObject Build()
    {
        var box = Box(out var closed, out var opened, out var pose);
        var rewards = Ui.Group("Rewards", 1000, 930).At(0, -130).Scaled(0.96f).With(new GridLayout
        {
            CellSize = ItemEntries.Size,
            Columns = 4,
            Spacing = new Vector2(Gap.Medium, Gap.Small),
            AlignsLastRow = true,
        });
        var panel = Ui.Group("BoxOpening").Child(
            Ui.Dim(),
            Ui.Backdrop(),
            box,
            rewards,
            Ui.Group("Done", 0, 0).Anchored(Anchor.Bottom, 0, Gap.Banner + 130).Child(
                Ui.Button("OK", Hue.Green, "SID_OK", 440).Localised().Ref(out Button ok)));
        // The last event looks up UILootBoxOpen only when it fires, because the component is added
        // to the panel further down and needs the animator, which in turn needs this animation.
        var opening = new Animation("Opening", Seconds, pose)
        {
            Events =
            [
                (Lands, () => Audio.PlaySound(Sounds.BoxShake, -1, Audio.ESFXType.UI)),
                (Bursts, () => Audio.PlaySound(Sounds.BoxOpen, -1, Audio.ESFXType.UI)),
                (Reveals, () => panel.Require<UILootBoxOpen>().OnBoxOpenedAnimation()),
            ],
        };

        // Real time keeps the opening running while the game's time is stopped.
        return panel.With(new Animator { States = [opening], InRealTime = true }, out var animator).With(new UILootBoxOpen
        {
            m_animator = animator,
            m_entryPrefab = ItemEntries.Reward,
            m_notInventoryPrefab = ItemEntries.Amount,
            m_entriesParent = rewards.Transform,
            m_boxIcon = closed,
            m_openedBoxIcon = opened,
            m_okButton = ok,
        });
    }

    /// <summary>
    /// The two icons go out to the component, which sets their pictures. A lambda cannot capture
    /// out parameters, so the pose works on the local scene objects instead.
    /// </summary>
    private static SceneObject Box(out Image closedIcon, out Image openedIcon, out Action<float> pose)
    {
        var shine = Ui.Shine("Shine", 1100, Palette.Gold.WithAlpha(0.75f));
        var closed = Ui.Icon("Closed", null, 540).Ref(out closedIcon);
        var opened = Ui.Icon("Opened", null, 540).Ref(out openedIcon);
        var flash = Ui.Icon("Flash", Sprites.Tintable.Glow, 1400).Ref(out Image flashImage);
        var sparkles = Enumerable.Range(0, SparkleCount).Select(_ => Ui.Icon("Sparkle", Sprites.Tintable.Sparkle, 110)).ToArray();
        var box = Ui.Group("Box", 0, 0).Child(shine, closed, opened, flash).Child(sparkles);

        pose = t =>
        {
            // Three phases that follow one another, each running from 0 to 1 and held at its ends.
            // At t = 0.38 the drop is 1, the strain 0.5 and the burst still 0.
            var (drop, strain, burst) = (Share(t, 0, Lands), Share(t, Lands, Bursts), Share(t, Bursts, 1));
            var isOpen = t >= Bursts;
            closed.SetActive(!isOpen);
            opened.SetActive(isOpen);
            flash.SetActive(isOpen && burst < 1);

            // The rise starts just after the burst, at 0.64, and ends at 0.82, shortly after the
            // rewards are announced.
            box.At(0, RestingHeight * Ease.InOutSine.At(Share(t, Bursts + 0.04f, Reveals + 0.04f)));
            // The swing widens to 13 degrees and quickens threefold as the strain grows. At full
            // strain the phase is 11 half turns, whose sine is 0, so the box stands upright when
            // it bursts. By then it is stretched to 1.14 in width and pressed to 0.9 in height.
            closed.Turned(0, 0, 13 * strain * float.SinPi(11 * strain * (0.5f + strain / 2)))
                .Scaled(Ease.OutBack.At(drop) * (1 + 0.14f * strain), Ease.OutBack.At(drop) * (1 - 0.1f * strain * strain), 1);
            opened.Scaled(float.Lerp(1.3f, 0.95f, Ease.OutCubic.At(burst)));
            shine.Scaled(isOpen ? Ease.OutBack.At(2 * burst) : 0.45f * strain);
            flashImage.Alpha = 1 - Ease.OutQuad.At(burst);
            for (var i = 0; i < sparkles.Length; i++)
            {
                // Twelve sparkles lie 30 degrees apart; even ones fly out to 560 and odd ones to
                // 400, which draws a star.
                var (sin, cos) = float.SinCosPi(2f * i / sparkles.Length);
                var reach = (i % 2 == 0 ? 560 : 400) * Ease.OutCubic.At(burst);
                // The sine makes a sparkle grow from nothing and shrink back to nothing by the
                // end, so switching it on and off is not seen.
                sparkles[i].At(cos * reach, sin * reach).Scaled(float.SinPi(burst)).SetActive(burst is > 0 and < 1);
            }
        };
        return box;
    }

    /// <summary>How far a moment lies between two others, from 0 to 1.</summary>
    private static float Share(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);
}
