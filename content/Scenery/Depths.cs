namespace Vantor.Content;

/// <summary>Where along z the layers of the action scene lie. Units stand between the near and the far props.</summary>
internal static class Depths
{
    public const float Effects = -12;
    public const float Beam = -11.5f;
    public const float NearProps = -7;
    public const float Machine = 1;
    public const float FarProps = 10;
    public const float GroundMarks = 15;
    public const float Ground = 20;
}
