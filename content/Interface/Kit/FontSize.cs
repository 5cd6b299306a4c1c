namespace Vantor.Content;

/// <summary>The type scale, in canvas units.</summary>
public static class FontSize
{
    public const float Caption = 28;
    public const float Small = 34;
    public const float Body = 42;
    public const float Heading = 52;
    public const float Title = 64;
}
