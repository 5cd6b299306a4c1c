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
    private const string Extension = ".svg";

    private static readonly ConcurrentDictionary<(string Folder, string Name), SvgSprite> Loaded = new();

    public static IEnumerable<string> NamesIn(string folder) =>
        EmbeddedFiles.NamesIn($"Icons/{folder}").Select(file => file[..^Extension.Length]);

    /// <summary>Always the same instance for the same file, so that the host rasterises it once.</summary>
    public static SvgSprite Get(string folder, string name) => Loaded.GetOrAdd((folder, name), key => Read(key.Folder, key.Name));

    private static SvgSprite Read(string folder, string name)
    {
        var path = $"Icons/{folder}/{name}{Extension}";
        var svg = EmbeddedFiles.Read(path);
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        if (NumbersIn(root.GetAttribute("viewBox")) is not [_, _, var width, var height])
        {
            throw new AssetException($"{path} has no view box.");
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
