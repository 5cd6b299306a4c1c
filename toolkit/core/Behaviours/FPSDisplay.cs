/*
 * Counts frames and real time until the interval is full, then shows the average and starts again.
 */
namespace Kitwright;

/// <summary>Shows the frame rate in the label on its object, coloured by how good it is.</summary>
public class FPSDisplay : Component
{
    private const int POOR_BELOW = 15;
    private const int GOOD_FROM = 25;

    private static readonly Color POOR = Color.Hex(0xFF0000);
    private static readonly Color FAIR = Color.Hex(0xFFEB04);
    private static readonly Color GOOD = Color.Hex(0x00FF00);

    public float MeasureInterval = 0.5f;

    private Text? TextLabel;
    private float ElapsedTime;
    private int FramesCount;

    protected override void OnStart() => TextLabel = Get<Text>();

    protected override void OnUpdate()
    {
        // The frame that shows the result is itself not counted, nor is its time.
        if (ElapsedTime < MeasureInterval)
        {
            FramesCount++;
            ElapsedTime += Time.RealDelta;
            return;
        }

        // The fraction is cut off before the colour is chosen: 14.9 counts as 14 and is poor.
        var fps = (int)(FramesCount / ElapsedTime);
        TextLabel?.Value = $"{fps} FPS";
        TextLabel?.Color = fps < POOR_BELOW ? POOR : fps < GOOD_FROM ? FAIR : GOOD;
        (ElapsedTime, FramesCount) = (0, 0);
    }
}
