namespace Kitwright;

/// <summary>Shows the frame rate in the label on its object, coloured by how good it is.</summary>
public class FPSDisplay : Component
{
    private const int PoorBelow = 15;
    private const int GoodFrom = 25;

    private static readonly Color Poor = Color.Hex(0xFF0000);
    private static readonly Color Fair = Color.Hex(0xFFEB04);
    private static readonly Color Good = Color.Hex(0x00FF00);

    public float MeasureInterval = 0.5f;

    private Text? TextLabel;
    private float ElapsedTime;
    private int FramesCount;

    protected override void OnStart() => TextLabel = Get<Text>();

    protected override void OnUpdate()
    {
        if (ElapsedTime < MeasureInterval)
        {
            FramesCount++;
            ElapsedTime += Time.RealDelta;
            return;
        }

        var fps = (int)(FramesCount / ElapsedTime);
        TextLabel?.Value = $"{fps} FPS";
        TextLabel?.Color = fps < PoorBelow ? Poor : fps < GoodFrom ? Fair : Good;
        (ElapsedTime, FramesCount) = (0, 0);
    }
}
