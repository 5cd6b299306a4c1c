namespace Kitwright;

/// <summary>The curve a·x² + b·x + c.</summary>
public class QuadraticFunction
{
    public float a;
    public float b;
    public float c;

    public float Value(float a_x) => a_x * a_x * a + b * a_x + c;

    /// <summary>The x at which the curve reaches a value: undefined if it never does, the value itself if flat.</summary>
    public float GetPositiveRootFor(float a_value)
    {
        if (a == 0)
        {
            return b == 0 ? a_value : (a_value - c) / b;
        }

        var root = MathF.Sqrt(b * b + -4 * a * (c - a_value));
        var first = (root - b) / (a + a);
        return first >= 0 ? first : (-b - root) / (a + a);
    }
}
