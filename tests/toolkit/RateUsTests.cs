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
        stage.Assets.AddTemplate("Popup", () => SceneObject.Element("Popup")
            .Child(Button(-200, out var yes), Button(200, out var no))
            .With(new UIRateUs { YesButton = yes, NoButton = no }));
        var screen = Kit.Live(new Canvas()).Transform;
        var controller = Kit.Live(new RateUsController { UIInfoPanelRef = "Popup", RateUsPanelParent = screen });

        Answer(AskAfter(hours: 0)!.NoButton!);
        Assert.Null(AskAfter(hours: 71));
        Answer(AskAfter(hours: 1)!.YesButton!);
        Assert.Null(AskAfter(hours: 1000));
        Assert.Equal(1, review.Launches);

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
