namespace Vantor;

/// <summary>Slides the pattern of the raw image on its object, in real time.</summary>
public class UIRawImageScroll : Component
{
    /// <summary>A whole number of repeats, so that starting over cannot be seen.</summary>
    private const float WRAP_AT = 10;

    /// <summary>Texture widths and heights a second.</summary>
    public Vector2 m_scrollSpeed;

    private RawImage? m_image;

    protected override void OnStart() => m_image = Get<RawImage>();

    protected override void OnUpdate()
    {
        if (m_image.Exists())
        {
            var position = m_image.UvRect.Min + m_scrollSpeed * Time.RealDelta;
            m_image.UvRect = m_image.UvRect with { Min = new Vector2(Wrap(position.X), Wrap(position.Y)) };
        }
    }

    private static float Wrap(float a_coordinate) => MathF.Abs(a_coordinate) >= WRAP_AT ? 0 : a_coordinate;
}
