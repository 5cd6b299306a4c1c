namespace Kitwright;

/// <summary>What the toolkit needs to know of the application. Hand it to Stage among the services.</summary>
public sealed record KitwrightSettings : IPreferenceCheck
{
    /// <summary>The 11 characters that end the scrambler's key. Changing them makes every existing save unreadable.</summary>
    public required string ScramblerSuffix { get; init; }

    public string TermsAndPrivacyUrl { get; init; } = "";

    public string SocialProfileUrl { get; init; } = "";

    /// <summary>Followed by the application's identifier, the address of its store page.</summary>
    public string StoreLinkPrefix { get; init; } = "";

    void IPreferenceCheck.Check() => Persistence.RestoreDamagedRecords();
}
