using System.Reflection;

namespace Vantor.Window.Tests;

/// <summary>A real window whose pictures are left in artifacts/screens, for people to look at.</summary>
internal sealed class Album(int width = 540, int height = 960, string folder = "") : IDisposable
{
    private static readonly string Root = typeof(Album).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "Screens").Value!;

    public GameHost Host { get; } = new(new Int2(width, height));

    /// <summary>Fails on a picture that is all but blank, or that lacks a widget that its screen must show whole.</summary>
    public Screenshot Snap(string name)
    {
        var picture = Host.Capture();
        picture.Save(Path.Combine(Root, folder, $"{name.ToLowerInvariant().Replace('_', '-')}.png"));
        var faults = Layout.Faults(name);
        Assert.True(faults.Count == 0, $"On {folder}/{name}: {string.Join("; ", faults)}");
        var samples = Enumerable.Range(0, 1600).Select(i => picture[i % 40 * width / 40, i / 40 * height / 40]);
        Assert.True(samples.Distinct().Count() > 30, $"The picture of {name} is blank.");
        return picture;
    }

    public ScreenTour Tour(string language = "en") =>
        new(() => new Playtest { Application = { Language = language } }, screen => Snap(screen));

    public void Dispose() => Host.Dispose();
}
