namespace Vantor.Content;

/// <summary>Where along z the layers of the action scene lie. Units stand between the near props and the conveyor.</summary>
internal static class Depths
{
    public const float Effects = -12;
    public const float Beam = -11.5f;
    public const float NearProps = -7;
    public const float Conveyor = 9.4f;
    public const float Machine = 10;
    public const float FarProps = 13.5f;
    public const float GroundMarks = 15;
    public const float Ground = 20;
}
