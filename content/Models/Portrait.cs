namespace Vantor.Content;

/// <summary>Pictures of models, drawn without a GPU so that an icon always shows the thing that it stands for.</summary>
public static class Portrait
{
    /// <summary>From the front left and a little above, so that the model looks to the right.</summary>
    public static readonly Quaternion ThreeQuarters = Rotations.FromAngles(-18, 0, 0) * Rotations.FromAngles(0, 138, 0);

    private const float SpriteSize = 128;

    /// <summary>The outline's width, as a share of the picture's.</summary>
    private const float Outline = 0.02f;

    private static readonly Light Studio = new() { Ambient = new Color(0.54f, 0.56f, 0.62f) };

    public static PaintedSprite Sprite(string name, Template model, Quaternion view) =>
        new(name, new Vector2(SpriteSize), (width, height) => Paint(model(), view, width, height));

    /// <summary>Draws the solid parts of a tree that need not be placed, as large as they fit, with a dark outline.</summary>
    public static PixelTexture Paint(SceneObject model, Quaternion view, int width, int height)
    {
        var parts = SolidParts(model).Select(part => (part, Vertices: Seen(part, view))).ToList();
        var places = parts.SelectMany(seen => seen.Vertices, (_, vertex) => vertex.Position).ToList();
        var (min, max) = (places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));

        using var film = new PortraitFilm(width, height);
        var outline = Outline * MathF.Min(film.Size.X, film.Size.Y);
        var room = (film.Size - new Vector2(2 * outline + 2)) / (max - min).XY();
        var scale = MathF.Min(room.X, room.Y);
        var toFilm = Matrix4x4.CreateTranslation(-(min + max) / 2)
            * Matrix4x4.CreateScale(scale, -scale, scale)
            * Matrix4x4.CreateTranslation(film.Size.WithZ(0) / 2);

        foreach (var (part, vertices) in parts)
        {
            var points = Array.ConvertAll(vertices, v => (Vector3.Transform(v.Position, toFilm), Shade(v, part)));
            var indices = part.Mesh.Indices;
            for (var i = 0; i < indices.Length; i += 3)
            {
                film.Draw(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            }
        }

        return film.Develop(outline);
    }

    private static IEnumerable<MeshRenderer> SolidParts(SceneObject model) => model.GetAllInChildren<MeshRenderer>()
        .Where(part => part.Material.Blend == Blend.Opaque && part.Owner.IsActiveSelf);

    private static Vertex[] Seen(MeshRenderer part, Quaternion view)
    {
        var matrix = part.Transform.WorldMatrix * Matrix4x4.CreateFromQuaternion(view);
        return Array.ConvertAll(part.Mesh.Vertices.ToArray(), vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, matrix)),
        });
    }

    private static Vector4 Shade(Vertex vertex, MeshRenderer part)
    {
        var color = (vertex.Color * part.Material.Color * part.Tint).ToVector() * Sample(part.Material.BaseMap, vertex.Uv);
        var light = Studio.Ambient.ToVector() + Lit(Studio.Key, Studio.KeyDirection) + Lit(Studio.Fill, Studio.FillDirection);
        return Vector4.Min(part.Material.IsLit ? color * light : color, Vector4.One) with { W = 1 };

        Vector4 Lit(Color lamp, Vector3 way) => lamp.ToVector() * MathF.Max(0, -Vector3.Dot(vertex.Normal, way.Normalized()));
    }

    /// <summary>One texel for each corner is all that a palette needs.</summary>
    private static Vector4 Sample(Texture? map, Vector2 uv)
    {
        if (map is not PixelTexture texture)
        {
            return Vector4.One;
        }

        var row = Math.Clamp((int)((1 - uv.Y) * map.Height), 0, map.Height - 1);
        var texel = texture.Pixels.AsSpan(4 * (row * map.Width + Math.Clamp((int)(uv.X * map.Width), 0, map.Width - 1)));
        return new Vector4(texel[0], texel[1], texel[2], texel[3]) / 255;
    }
}
