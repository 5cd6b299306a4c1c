/*
 * Gathers SVG markup in world units and turns it into a texture. The drawing methods append to one
 * string builder, so later shapes cover earlier ones, and ToTexture wraps the result in a group
 * whose matrix scales units to pixels and flips y. Numbers are written in the invariant culture,
 * because a decimal comma would break the markup.
 */
using System.Globalization;
using System.Text;

namespace Vantor.Content;

/// <summary>A vector drawing of a rectangle of the world, in world units with y up, that becomes one texture.</summary>
internal sealed class Sketch(Vector2 corner, Vector2 size)
{
    private readonly StringBuilder _svg = new();
    /// <summary>
    /// The last gradient id used. Fills refer to gradients by id, so ids must not repeat within one
    /// drawing.
    /// </summary>
    private int _gradients;

    /// <summary>A band across the whole width, fading from its top to its bottom.</summary>
    public void Band(float top, float bottom, Color above, Color below)
    {
        // With y up, 1 is the top of the filled box, so the first stop, the colour above, lands
        // there.
        Write($"<linearGradient id='g{++_gradients}' x1='0' y1='1' x2='0' y2='0'>");
        Write($"{Stop(0, above)}{Stop(1, below)}</linearGradient>");
        Write($"<rect x='{corner.X}' y='{bottom}' width='{size.X}' height='{top - bottom}' fill='url(#g{_gradients})'/>");
    }

    public void Oval(Color color, Vector2 centre, float width, float height) =>
        Write($"<ellipse cx='{centre.X:F3}' cy='{centre.Y:F3}' rx='{width / 2:F3}' ry='{height / 2:F3}' {Ink("fill", color)}/>");

    /// <summary>An oval that fades out towards its edge.</summary>
    public void Smudge(Color color, Vector2 centre, float width, float height)
    {
        // The colour holds to half the radius and then loses only its opacity, as both stops share
        // one hue.
        Write($"<radialGradient id='g{++_gradients}'>{Stop(0.5f, color)}{Stop(1, color.WithAlpha(0))}</radialGradient>");
        Write($"<ellipse cx='{centre.X:F3}' cy='{centre.Y:F3}' rx='{width / 2:F3}' ry='{height / 2:F3}' ");
        Write($"fill='url(#g{_gradients})'/>");
    }

    public void Polygons(Color color, params IEnumerable<Vector2[]> outlines) =>
        Write($"<path d='{string.Concat(outlines.Select(outline => Path(outline) + "Z"))}' {Ink("fill", color)}/>");

    /// <summary>Fills outlines with their corners rounded away.</summary>
    public void Blobs(Color color, params IEnumerable<Vector2[]> outlines) =>
        Write($"<path d='{string.Concat(outlines.Select(RoundedPath))}' {Ink("fill", color)}/>");

    public void Lines(Color color, float width, params IEnumerable<Vector2[]> lines)
    {
        Write($"<path d='{string.Concat(lines.Select(Path))}' {Ink("stroke", color)} stroke-width='{width}' ");
        Write($"fill='none' stroke-linecap='round' stroke-linejoin='round'/>");
    }

    /// <summary>A drawing that begins as this one stands now and goes on apart from it.</summary>
    public Sketch Copy()
    {
        // The counter goes along with the markup, or new gradients in the copy would reuse ids it
        // already holds.
        var copy = new Sketch(corner, size) { _gradients = _gradients };
        copy._svg.Append(_svg);
        return copy;
    }

    public SvgTexture ToTexture(float pixelsPerUnit)
    {
        var (width, height) = ((size.X * pixelsPerUnit).RoundToInt(), (size.Y * pixelsPerUnit).RoundToInt());
        // World y = corner.Y + size.Y must land on pixel row 0. With a top edge at 0.1 and 120
        // pixels a unit, top is 12, and 0.1 * -120 + 12 = 0.
        var (left, top) = (-corner.X * pixelsPerUnit, (corner.Y + size.Y) * pixelsPerUnit);
        return new SvgTexture(width, height, FormattableString.Invariant($"""
            <svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}' viewBox='0 0 {width} {height}'>
            <g transform='matrix({pixelsPerUnit} 0 0 {-pixelsPerUnit} {left} {top})'>{_svg}</g></svg>
            """));
    }

    private static string Path(Vector2[] points) => "M" + string.Join("L", points.Select(Point));

    /// <summary>
    /// Starts halfway along the edge from last to first point, then uses each point as the control
    /// of a curve to the middle of the next edge. The outline stays inside its corners, and an
    /// empty array throws.
    /// </summary>
    private static string RoundedPath(Vector2[] points) => $"M{Point((points[^1] + points[0]) / 2)}" + string.Concat(
        points.Select((point, i) => $"Q{Point(point)} {Point((point + points[(i + 1) % points.Length]) / 2)}")) + "Z";

    private static string Point(Vector2 point) => string.Create(CultureInfo.InvariantCulture, $"{point.X:F3},{point.Y:F3}");

    private static string Ink(string use, Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"{use}='{Hex(color)}' {use}-opacity='{color.A}'");

    private static string Stop(float at, Color color) =>
        string.Create(CultureInfo.InvariantCulture, $"<stop offset='{at}' stop-color='{Hex(color)}' stop-opacity='{color.A}'/>");

    private static string Hex(Color color) =>
        $"#{(color.R * 255).RoundToInt():X2}{(color.G * 255).RoundToInt():X2}{(color.B * 255).RoundToInt():X2}";

    /// <summary>
    /// Taking a FormattableString keeps the numbers unformatted until the invariant culture is
    /// applied here.
    /// </summary>
    private void Write(FormattableString markup) => _svg.Append(FormattableString.Invariant(markup));
}
