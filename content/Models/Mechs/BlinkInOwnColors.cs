namespace Vantor.Content;

/// <summary>Makes a struck mech flare in the skin that it was given, so that the sides stay apart under steady fire.</summary>
internal sealed class BlinkInOwnColors(Blink blink, MeshRenderer painted) : Component
{
    public static Color Flare => new(2.1f, 1.9f, 1.7f);

    protected override void OnStart() => blink.m_blinkMaterial = painted.Material with { Color = Flare };
}
