namespace Vantor.Content;

/// <summary>The game's own mechs in a fight, to lay over a level's illustration.</summary>
public static class Skirmish
{
    /// <summary>From the back to the front. Places are those of the feet, from the middle of the picture's lower edge.</summary>
    private static readonly Figure[] Figures =
    [
        new("MECH_WALKER", X: -272, Y: 118, Size: 210),
        new("MECH_COLOSSUS", X: 262, Y: 84, Size: 270),
        new("MECH_GUNNER", X: -100, Y: 58, Size: 250),
        new("MECH_CRAWLER", X: 110, Y: 26, Size: 130),
    ];

    public static SceneObject Build() =>
        Ui.Group("Skirmish", 900, 560)
            .Child(Figures.Select(Standing))
            .Child(Ui.Picture("Gunfire", Sprites.Gunfire, 900, 560));

    private static SceneObject Standing(Figure figure) =>
        Ui.Group(figure.Model, 0, 0).Anchored(Anchor.Bottom, figure.X, figure.Y).Child(
            Ui.Icon("Shadow", Sprites.Tintable.Circle, figure.Size * 0.8f, Palette.Ink.WithAlpha(0.22f))
                .At(0, figure.Size * 0.1f).Scaled(1, 0.3f, 1),
            Ui.Icon("Mech", figure.Picture, figure.Size).At(0, figure.Size / 2));

    private sealed record Figure(string Model, float X, float Y, float Size)
    {
        /// <summary>It looks towards the middle.</summary>
        public Sprite Picture { get; } = Portrait.Sprite(
            Model, MechModels.All[Model], Rotations.FromAngles(-12, 0, 0) * Rotations.FromAngles(0, X < 0 ? 122 : -122, 0));
    }
}
