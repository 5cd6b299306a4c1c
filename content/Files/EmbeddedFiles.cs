/*
 * Finds files among the assembly's manifest resources, whose names have dots where a path has
 * slashes. AuthoredJson reads its text through here, while SvgLibrary both lists and reads its
 * drawings.
 */
namespace Vantor.Content;

/// <summary>The data files built into this assembly, by their path in the content folder.</summary>
internal static class EmbeddedFiles
{
    public static IEnumerable<string> NamesIn(string folder)
    {
        // The closing slash becomes a dot, so "Icons/Kit" gives "Vantor.Content.Icons.Kit." and a
        // folder named KitOld would not match.
        var prefix = ResourceName($"{folder}/");
        return typeof(EmbeddedFiles).Assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith(prefix, StringComparison.Ordinal))
            .Select(resource => resource[prefix.Length..])
            .Order(StringComparer.Ordinal);
    }

    public static string Read(string path)
    {
        using var file = new StreamReader(
            typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(ResourceName(path))
            ?? throw new AssetException($"There is no {path}."));
        return file.ReadToEnd();
    }

    private static string ResourceName(string path) => "Vantor.Content." + path.Replace('/', '.');
}
