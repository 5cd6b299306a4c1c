/*
 * Sends real mouse input to a game window through xdotool, and checks how locale variables become
 * a language and a culture. In the window tests PlayUntil delivers the window's events and draws
 * while the stage runs, so input reaches the game only during that call.
 */
using System.Diagnostics;
using Vantor.Content;

namespace Vantor.Desktop.Tests;

/// <summary>Takes turns with the other tests whose windows have the same title.</summary>
[Collection(DisplayCollection.Name)]
public class WindowInputTests
{
    [LinuxFact]
    public void An_instant_click_is_a_click_and_the_pointer_stays_true_in_a_window_of_any_shape()
    {
        using var host = new GameHost(new Int2(360, 640));
        using var stage = TestScene.Start();
        var clicks = 0;
        Ui.Overlay("Screen").Child(
            Ui.Group("Inside", 40, 40).Anchored(Anchor.TopLeft, 270, -480).With(new Button(), out var inside),
            Ui.Group("Beside", 400, 1920).Anchored(Anchor.Left, -200).With(new Button(), out var beside)).Place();
        inside.Clicked += () => clicks++;
        beside.Clicked += () => Assert.Fail("A click on the surround reached the game.");

        (Int2 Window, Int2 Button)[] shapes =
            [(new(360, 640), new(90, 160)), (new(270, 680), new(67, 220)), (new(870, 480), new(367, 120))];
        // The picture keeps its 9:16 shape and is centred, with the button a quarter of the way in
        // from its left and top. In a window of 870 by 480 the picture is 270 by 480 and starts at
        // x = 300, so the button is at 300 + 67 and 480 / 4 = 120.
        foreach (var (window, button) in shapes)
        {
            Xdotool($"windowsize --sync %1 {window.X} {window.Y}");
            // The game must have taken on the new size first, or the click would be placed by the
            // old one.
            PlayUntil(host, stage, () => Screen.Size == PixelArea.PortraitIn(window).Size);
            var before = clicks;
            // In the widest window this lands at x = 267, on the surround left of 300, where the
            // other button would lie. In the narrower two it is held to x = 5.
            Xdotool($"mousemove --window %1 {Math.Max(5, button.X - 100)} {button.Y} click 1");
            // Press and release go out in one run, so both may arrive between two looks at the
            // input and must still count.
            Xdotool($"mousemove --window %1 {button.X} {button.Y} mousedown 1 mouseup 1");
            PlayUntil(host, stage, () => clicks > before);
        }

        Assert.Equal(shapes.Length, clicks);
    }

    [LinuxFact]
    public void The_wheel_scrolls_the_list_under_the_pointer()
    {
        using var host = new GameHost(new Int2(360, 640));
        using var stage = TestScene.Start();
        Ui.Overlay("Screen").Child(Ui.Scroll("List", 1080, out var content).Ref(out ScrollView list)).Place();
        content.Child(Ui.Group("Tall", 100, 9000));
        host.Draw();

        // Button 5 is a downward turn of the wheel in X, and the point is the middle of the
        // window.
        Xdotool("mousemove --window %1 180 320 click 5");

        PlayUntil(host, stage, () => list.Offset > 50);
    }

    /// <summary>
    /// C, POSIX and an empty value name no language, so the search moves on to the next variable,
    /// and ends at English. LC_MESSAGES goes before LANG.
    /// </summary>
    [Theory]
    [InlineData("LANG=ja_JP.UTF-8", "ja")]
    [InlineData("LANG=de_DE@euro LC_ALL=C.UTF-8", "de")]
    [InlineData("LANG=en_US.UTF-8 LC_MESSAGES=tr_TR", "tr")]
    [InlineData("LANG=POSIX LC_ALL=", "en")]
    public void The_language_comes_from_the_first_variable_that_names_one(string environment, string language)
    {
        var variables = environment.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(language, DesktopApplication.LanguageFrom(variables.GetValueOrDefault));
    }

    /// <summary>
    /// Encoding and modifier are dropped. With no language named, the result is the invariant
    /// culture, whose name is empty.
    /// </summary>
    [Theory]
    [InlineData("LANG=de_DE.UTF-8", "de-DE")]
    [InlineData("LANG=ru_X.UTF-8", "ru")]
    [InlineData("LANG=de_DE@euro LC_ALL=C.UTF-8", "de-DE")]
    [InlineData("LANG=POSIX LC_ALL=", "")]
    public void Formatting_follows_the_language_and_a_region_that_no_culture_knows_falls_back_to_it(
        string environment, string culture)
    {
        var variables = environment.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(culture, SystemCulture.From(variables.GetValueOrDefault).Name);
    }

    private static void Xdotool(string commands)
    {
        // Waits for a window with exactly this title; %1 in the commands then stands for the first
        // one found.
        using var xdotool = Process.Start("xdotool", $"search --sync --name ^Vantor$ {commands}");
        Assert.True(xdotool.WaitForExit(TimeSpan.FromSeconds(30)) && xdotool.ExitCode == 0, $"xdotool could not {commands}");
    }

    private static void PlayUntil(GameHost host, TestStage stage, Func<bool> condition) => stage.WaitUntil(() =>
    {
        host.DeliverEvents();
        host.Draw();
        Thread.Sleep(10);
        return condition();
    });
}
