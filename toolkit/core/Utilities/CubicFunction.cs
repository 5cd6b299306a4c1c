namespace Kitwright;

/// <summary>The curve a·x³ + b·x² + c·x + d.</summary>
public class CubicFunction
{
    public float a;
    public float b;
    public float c;
    public float d;

    public float Value(float x) => a * MathF.Pow(x, 3) + b * x * x + c * x + d;
}
