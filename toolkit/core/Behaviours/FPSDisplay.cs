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

    private Text? m_textLabel;
    private float m_elapsedTime;
    private int m_framesCount;

    protected override void OnStart() => m_textLabel = Get<Text>();

    protected override void OnUpdate()
    {
        if (m_elapsedTime < MeasureInterval)
        {
            m_framesCount++;
            m_elapsedTime += Time.RealDelta;
            return;
        }

        var fps = (int)(m_framesCount / m_elapsedTime);
        m_textLabel?.Value = $"{fps} FPS";
        m_textLabel?.Color = fps < POOR_BELOW ? POOR : fps < GOOD_FROM ? FAIR : GOOD;
        (m_elapsedTime, m_framesCount) = (0, 0);
    }
}
