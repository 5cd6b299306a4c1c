namespace Vantor.Content;

/// <summary>The data files built into this assembly, by their path in the content folder.</summary>
internal static class EmbeddedFiles
{
    private const string Prefix = "Vantor.Content.";

    public static IEnumerable<string> NamesIn(string folder)
    {
        var prefix = $"{Prefix}{folder}.";
        return typeof(EmbeddedFiles).Assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith(prefix, StringComparison.Ordinal))
            .Select(resource => resource[prefix.Length..])
            .Order(StringComparer.Ordinal);
    }

    public static string Read(string path)
    {
        using var file = new StreamReader(
            typeof(EmbeddedFiles).Assembly.GetManifestResourceStream(Prefix + path.Replace('/', '.'))
            ?? throw new AssetException($"There is no {path}."));
        return file.ReadToEnd();
    }
}
