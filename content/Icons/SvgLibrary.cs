using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;

namespace Vantor.Content;

/// <summary>
/// The SVG files under Icons/, by folder and name. A file's view box is its sprite's size, and a
/// data-border="left top right bottom" attribute on its root makes it nine-sliced.
/// </summary>
internal static class SvgLibrary
{
    private const string Prefix = "Vantor.Content.Icons.";
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<(string Folder, string Name), SvgSprite> Loaded = new();

    public static IEnumerable<string> NamesIn(string folder)
    {
        var prefix = $"{Prefix}{folder}.";
        return typeof(SvgLibrary).Assembly.GetManifestResourceNames()
            .Where(resource => resource.StartsWith(prefix, StringComparison.Ordinal))
            .Select(resource => resource[prefix.Length..^Extension.Length])
            .Order(StringComparer.Ordinal);
    }

    /// <summary>Always the same instance for the same file, so that the host rasterises it once.</summary>
    public static SvgSprite Get(string folder, string name) => Loaded.GetOrAdd((folder, name), key => Read(key.Folder, key.Name));

    private static SvgSprite Read(string folder, string name)
    {
        using var file = new StreamReader(
            typeof(SvgLibrary).Assembly.GetManifestResourceStream($"{Prefix}{folder}.{name}{Extension}")
            ?? throw new AssetException($"There is no Icons/{folder}/{name}{Extension}."));
        var svg = file.ReadToEnd();

        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        if (NumbersIn(root.GetAttribute("viewBox")) is not [_, _, var width, var height])
        {
            throw new AssetException($"Icons/{folder}/{name}{Extension} has no view box.");
        }

        return new SvgSprite(name, new Vector2(width, height), svg)
        {
            Border = NumbersIn(root.GetAttribute("data-border")) is [var left, var top, var right, var bottom]
                ? new Insets(left, top, right, bottom)
                : default,
        };
    }

    private static float[] NumbersIn(string? list) => Array.ConvertAll(
        (list ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
        number => float.Parse(number, CultureInfo.InvariantCulture));
}
