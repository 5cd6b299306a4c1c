namespace Vantor;

/// <summary>What differs from one release of the game to another.</summary>
public sealed class VantorSettings
{
    /// <summary>The page that the settings panel opens.</summary>
    public required string PrivacyPolicyUrl { get; init; }
}
