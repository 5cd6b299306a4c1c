using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Vantor.Desktop;

/// <summary>The authored drawings, each parsed once. Parsing costs far more than rasterising, so it can be done ahead.</summary>
public static class SvgPictures
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Parsed = [];

    /// <summary>Parses in the background, so that no frame waits when a sprite first shows.</summary>
    public static Task Preload(IEnumerable<Sprite> sprites) => Task.Run(() =>
    {
        foreach (var sprite in sprites.OfType<SvgSprite>())
        {
            Parse(sprite.Svg);
        }
    });

    internal static SKPicture? Parse(string svg) =>
        Parsed.GetOrAdd(svg, static text => new Lazy<SKPicture?>(() => SKSvg.CreateFromSvg(text).Picture)).Value;
}
