/*
 * Walks the game's screens and snaps each into an album, in several window shapes and languages,
 * and draws the icons and models on sheets of their own. Most tests open an album, take a tour
 * from it and call the tour's stages in order. The low, wide window is different: it builds its
 * own tour with a callback that snaps each screen and samples pixels beside the picture. The
 * sheets need no tour, as they place a grid on a test stage and snap it once.
 */
namespace Vantor.Window.Tests;

public class ScreenshotTests
{
    [Fact]
    public void Every_screen_and_state_is_drawn()
    {
        using var album = new Album();
        var tour = album.Tour();
        tour.FirstStart();
        tour.Lobby();
        tour.LevelPanels();
        tour.Fights();
        tour.Strikes();
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(1080, 1920)]
    [InlineData(1280, 720)]
    public void A_level_is_drawn_and_played_in_a_window_of_any_shape(int width, int height)
    {
        using var album = new Album(width, height, $"{width}x{height}");
        album.Tour().LevelPanels();
    }

    /// <summary>A low, wide window still shows every text legibly, and the scene going on beside its picture.</summary>
    [Fact]
    public void A_low_wide_window_shows_the_scene_beside_the_picture_and_no_text_too_small_to_read()
    {
        const int width = 1280;
        const float smallestReadable = 10;
        using var album = new Album(width, 500, $"{width}x500");
        // The width of one side strip, less a margin of 4 pixels. A 9:16 picture 500 high is 281
        // wide in whole numbers, so (1280 - 281) / 2 - 4 gives 495.
        var beside = (width - 500 * 9 / 16) / 2 - 4;
        // A grid of 400 sample points, 20 columns by 10 rows in each strip. The left strip starts
        // at X 0 and the right one at 785; columns reach 470 further, and rows run from 0 to 450.
        var spots = (
            from left in (int[])[0, width - beside]
            from column in Enumerable.Range(0, 20)
            from row in Enumerable.Range(0, 10)
            select (X: left + column * beside / 20, Y: row * 50)).ToList();
        // Faults are gathered over the whole tour and asserted at the end, so one bad screen
        // doesn't hide the others.
        List<string> faults = [];
        // These names also serve as keys for the brightness check at the end, so the tour must
        // visit every one, and constructor-full too, or the lookup throws.
        string[] dialogs = ["settings-level", "confirmation", "revive", "result-lost"];
        Dictionary<string, float> brightnessBeside = [];
        var tour = new ScreenTour(() => new Playtest(), screen =>
        {
            var picture = album.Snap(screen);
            // The pattern always matches and only names the pixel, so that its three channels can
            // be summed from one read.
            brightnessBeside[screen] = spots.Average(spot => picture[spot.X, spot.Y] is var color ? color.R + color.G + color.B : 0);
            if (album.Host.SmallestText < smallestReadable)
            {
                faults.Add($"{screen} draws text {album.Host.SmallestText:0.#} pixels high");
            }

            // Under a dialog, and more so under two, the sides go as dark as the picture, which may leave them plain.
            if (!dialogs.Contains(screen) && spots.Select(spot => picture[spot.X, spot.Y]).Distinct().Count() < 10)
            {
                faults.Add($"{screen} is plain beside the picture");
            }

            // The field's ground goes on beside the field alone; beside the machine above it lies plain navy.
            var besideTheMachine = spots.Where(spot => spot.Y == 450).Select(spot => picture[spot.X, spot.Y]);
            // Only the last row of samples is compared, 40 points over both strips, and a single
            // differing colour is a fault.
            if (screen.StartsWith("constructor", StringComparison.Ordinal) && besideTheMachine.Distinct().Count() > 1)
            {
                faults.Add($"{screen} shows the ground beside the machine");
            }
        });
        tour.Lobby();
        tour.LevelPanels();
        Assert.Empty(faults);

        // A dialog's dim darkens the window's sides with the picture, rather than leaving a bright frame around it.
        Assert.All(dialogs, dialog => Assert.InRange(brightnessBeside[dialog], 0, brightnessBeside["constructor-full"] / 2));
    }

    [Theory]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("hi")]
    [InlineData("zh")]
    public void Long_words_and_other_scripts_are_drawn(string language)
    {
        // Both tours share one album, in a folder named after the language.
        using var album = new Album(folder: language);
        album.Tour(language).Lobby();
        album.Tour(language).LevelPanels();
    }

    [Fact]
    public void All_icons_are_drawn_on_one_sheet()
    {
        var catalog = GameContent.CreateCatalog();
        // Addresses that hold no sprite drop out here, as do the merge gears that IsDistinct
        // rejects.
        DrawSheet("sheet-icons", columns: 11, catalog.Addresses.Where(IsDistinct).Select(catalog.Find<Sprite>).OfType<Sprite>());
    }

    [Fact]
    public void All_models_are_drawn_on_one_sheet()
    {
        var catalog = GameContent.CreateCatalog();
        (string Folder, Quaternion View)[] kinds =
        [
            (Constants.Path.UNIT_VISUALS_FOLDER, Portrait.ThreeQuarters),
            (Constants.Path.INV_3D_PREFABS_VISUAL_FOLDER, Portrait.ThreeQuarters),
            (Constants.Path.GEARS_VISUALS_PREFABS_FOLDER, Quaternion.Identity),
        ];
        // The query is lazy: portraits are made only once DrawSheet enumerates it, after the album
        // and stage exist. Kinds follow one another in the order listed above.
        DrawSheet("sheet-models", columns: 6, kinds.SelectMany(kind => catalog.Addresses
            .Where(address => address.StartsWith(kind.Folder, StringComparison.Ordinal) && IsDistinct(address))
            .Select(address => Portrait.Sprite(address, catalog.Find<Template>(address)!, kind.View))));
    }

    /// <summary>Merge gears repeat their richest look from the ninth level on.</summary>
    private static bool IsDistinct(string address) => !System.Text.RegularExpressions.Regex.IsMatch(address, @"G_MERGE_(9|\d\d)");

    private static void DrawSheet(string name, int columns, IEnumerable<Sprite> sprites)
    {
        // Square cells share the width evenly: 6 columns give 180 pixels each, 11 give about 98.
        var cell = 1080f / columns;
        using var album = new Album(1080, 1920);
        using var stage = TestStage.Start();
        Ui.Overlay("Sheet").Child(
            Ui.Group("Paper").With(new Shade { Color = Palette.Navy }),
            Ui.Group("Grid").With(new GridLayout { CellSize = new Vector2(cell), Columns = columns })
                .Child(sprites.Select(sprite => Ui.Icon(sprite.Name, sprite, cell - Gap.Tiny)))).Place();
        // The stage must step before the snap, which pictures the sheet placed above.
        stage.Step();
        album.Snap(name);
    }
}
