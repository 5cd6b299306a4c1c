namespace Vantor.Content;

/// <summary>Where along z the layers of the action scene lie. Gears and units stand between the machine and the foreground.</summary>
internal static class Depths
{
    public const float Effects = -12;
    public const float NearProps = -11;
    public const float Machine = 1;
    public const float FarProps = 10;
    public const float GroundMarks = 15;
    public const float Ground = 20;
}
