namespace Vantor.Content;

/// <summary>A titled grid of cards in a scrolling page. It grows with the cards that are put into it.</summary>
public static class PageSection
{
    public static SceneObject Build(string name, SceneObject title, Vector2 cardSize, out Transform cards)
    {
        var columns = (int)(LobbyScene.PageWidth / cardSize.X);
        var spacing = (LobbyScene.PageWidth - columns * cardSize.X) / (columns - 1);
        var grid = Ui.Group("Cards", LobbyScene.PageWidth, 0)
            .With(new GridLayout { CellSize = cardSize, Columns = columns, Spacing = new Vector2(spacing), FitsContent = true });
        cards = grid.Transform;
        return Ui.Group(name, LobbyScene.PageWidth, 0)
            .With(new ColumnLayout { Spacing = Gap.Tiny, Padding = new Insets(0, Gap.Tiny, 0, Gap.Small), FitsContent = true })
            .Child(title, grid);
    }

    public static SceneObject Title(string text = "") => Ui.Ribbon("Title", text, 800);
}
