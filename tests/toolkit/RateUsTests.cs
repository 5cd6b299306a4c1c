/*
 * Checks when the rating popup may appear again after an answer. Both tests register a popup
 * template, let the controller show it and answer by tapping a button on the screen, so the answer
 * is saved by the popup's own path. They then move the clock and ask again, to see whether a popup
 * can be found. The second test repeats this with the saved date read under another culture or
 * written in an older form.
 */
using System.Globalization;

namespace Kitwright.Tests;

public class RateUsTests
{
    [Fact]
    public void A_refusal_holds_for_three_days_and_a_yes_for_good()
    {
        var review = new Review();
        using var stage = Kit.Start(review);
        stage.Application.Culture = CultureInfo.GetCultureInfo("de-DE");
        // The buttons stand 400 units apart, so that a tap on the position of one does not hit the
        // other.
        stage.Assets.AddTemplate("Popup", () => SceneObject.Element("Popup")
            .Child(Button(-200, out var yes), Button(200, out var no))
            .With(new UIRateUs { YesButton = yes, NoButton = no }));
        var screen = Kit.Live(new Canvas()).Transform;
        var controller = Kit.Live(new RateUsController { UIInfoPanelRef = "Popup", RateUsPanelParent = screen });

        Answer(AskAfter(hours: 0)!.NoButton!);
        Assert.Null(AskAfter(hours: 71));
        Answer(AskAfter(hours: 1)!.NoButton!);
        // The hours add up from the last refusal. At 71 hours before it the refusal still holds,
        // but at 73 it lies more than three days ahead and no longer counts, so a clock set back
        // cannot silence the popup for long.
        Assert.Null(AskAfter(hours: -71));
        Assert.NotNull(AskAfter(hours: -2));
        Answer(Scenes.Find<UIRateUs>()!.YesButton!);
        Assert.Null(AskAfter(hours: 1000));
        Assert.Equal(1, review.Launches);

        // Moves the clock on from where the last call left it, and returns the popup, or null if
        // none was shown.
        UIRateUs? AskAfter(int hours)
        {
            stage.Clock.Advance(TimeSpan.FromHours(hours));
            controller.ShowRateUs(0);
            stage.Wait(1);
            return Scenes.Find<UIRateUs>();
        }

        void Answer(Button button)
        {
            stage.Tap(button.Transform.Position.XY());
            stage.Wait(1);
        }

        static SceneObject Button(float x, out Button button) => SceneObject.Element("Button").At(x, 0).With(new(), out button);
    }

    /// <summary>The 7th of March, which en-GB reads as the 3rd of July when it is written month first.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_refusal_waits_three_days_under_another_culture_and_in_the_old_form(bool isOldForm)
    {
        using var stage = Kit.Start(new Review());
        var american = CultureInfo.GetCultureInfo("en-US");
        stage.Application.Culture = american;
        stage.Assets.AddTemplate("Popup", () => SceneObject.Element("Popup")
            .Child(SceneObject.Element("No").With(new Button(), out var no))
            .With(new UIRateUs { NoButton = no }));
        var screen = Kit.Live(new Canvas()).Transform;
        var controller = Kit.Live(new RateUsController { UIInfoPanelRef = "Popup", RateUsPanelParent = screen });
        controller.ShowRateUs(0);
        stage.Wait(1);
        stage.Tap(Scenes.Find<UIRateUs>()!.NoButton!.Transform.Position.XY());
        stage.Wait(1);
        // The old form is a date as American text, which puts the month first. In the other case
        // the record saved by the tap stays and only the culture changes, so its reading must not
        // depend on the culture.
        if (isOldForm)
        {
            Persistence.SaveEncrypted(RateUsController.RateUsLastShow, Clock.UtcNow.AddSeconds(-2).ToString(american));
        }
        else
        {
            stage.Application.Culture = CultureInfo.GetCultureInfo("en-GB");
        }

        // The steps add up, giving no popup at 71 hours and one at 72. The lambda moves the clock,
        // so the order of the array matters.
        Assert.Equal([false, true], new[] { 71, 1 }.Select(hours =>
        {
            stage.Clock.Advance(TimeSpan.FromHours(hours));
            controller.ShowRateUs(0);
            stage.Wait(1);
            return Scenes.Find<UIRateUs>() is not null;
        }));
    }

    private sealed class Review : IReviewService
    {
        public int Launches { get; private set; }

        public Task<string?> RequestFlow() => Task.FromResult<string?>(null);

        public Task<string?> LaunchFlow()
        {
            Launches++;
            return RequestFlow();
        }
    }
}
