namespace Kitwright;

/// <summary>The curve a·x³ + b·x² + c·x + d.</summary>
public class CubicFunction
{
    public float a;
    public float b;
    public float c;
    public float d;

    public float Value(float a_x) => a * MathF.Pow(a_x, 3) + b * a_x * a_x + c * a_x + d;
}
