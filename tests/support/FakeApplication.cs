/*
 * Answers application queries from settable in-memory values, so a test picks the language,
 * version or folder itself. OpenLink launches nothing and appends the address to OpenedLinks in
 * call order, repeats included, for later checks.
 */
using System.Globalization;

namespace Stage.Testing;

public sealed class FakeApplication : IApplication
{
    public string Identifier { get; set; } = "vantor.mech.arena";

    public string Version { get; set; } = "1.0.0";

    public bool IsDevelopmentBuild { get; set; }

    public string DataFolder { get; set; } = Path.GetTempPath();

    public string Language { get; set; } = "en";

    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;

    public int TargetFrameRate { get; set; }

    public bool KeepsScreenAwake { get; set; }

    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
