using System.Globalization;

namespace Stage;

/// <summary>The running application as its host sees it.</summary>
public interface IApplication
{
    string Identifier { get; }

    string Version { get; }

    bool IsDevelopmentBuild { get; }

    /// <summary>The folder of the player's files.</summary>
    string DataFolder { get; }

    /// <summary>The language that the player's system is set to, as a two-letter code in lower case.</summary>
    string Language { get; }

    /// <summary>How the player's system writes numbers and dates.</summary>
    CultureInfo Culture { get; }

    int TargetFrameRate { get; set; }

    bool KeepsScreenAwake { get; set; }

    /// <summary>Opens a page in the system's browser.</summary>
    void OpenLink(Uri link);
}
