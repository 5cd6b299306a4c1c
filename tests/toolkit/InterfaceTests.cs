/*
 * Works interface elements through frames: popups, the loader, toasts, flying icons and buttons.
 * Tests build the elements in code, and register a template with the stage's assets where the
 * subject makes its own children. Then they wait for the animations and check the state left
 * behind. Two of them set Time.Scale to 0, so those animations must run on unscaled time. The icon
 * tests keep what the template made in a list, which can still be read once the bunch is gone.
 */
namespace Kitwright.Tests;

public class InterfaceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_popup_opens_and_closes_during_a_pause_with_or_without_a_background(bool hasBackground)
    {
        using var stage = Kit.Start();
        Time.Scale = 0;
        var popup = Kit.Live(new PopupPanel { Background = hasBackground ? Kit.Live(new Image()) : null });
        popup.ScalableRect = popup.Owner.Rect;
        popup.Show();
        // A close during the opening animation is refused, so the popup needs the second Close to
        // go away.
        popup.Close();
        Assert.False(popup.IsClosing());

        stage.Wait(0.6f);
        popup.Close();
        stage.Wait(0.7f);
        Assert.False(popup.Exists());
    }

    [Fact]
    public void The_loader_shown_while_it_hides_still_calls_back_and_stays_up()
    {
        using var stage = Kit.Start();
        var group = Kit.Live(new CanvasGroup());
        group.Owner.Add(new UILoaderBetween());
        var isCovered = false;
        UILoaderBetween.Hide();
        stage.Wait(0.2f);
        // Show takes over while the hide is still running. If the hide went on to its end, it
        // could switch the object off or leave it transparent after the callback.
        UILoaderBetween.Show(() => isCovered = true);
        stage.Wait(0.6f);

        Assert.Equal((true, true, 1f), (isCovered, group.Owner.IsActive, group.Alpha));
    }

    [Fact]
    public void A_fourth_toast_reuses_the_oldest_and_comes_to_the_top()
    {
        using var stage = Kit.Start();
        var host = ToastHost(stage);
        foreach (var sid in new[] { "A", "B", "C", "D" })
        {
            // D lasts 5 seconds and the others 1, so the later wait of 1.5 leaves only D visible.
            // D is written on A's old toast, which has to move behind C in child order to come to
            // the top.
            host.ShowInfoPanel(sid, sid == "D" ? 5 : 1);
            stage.Step(3);
        }

        stage.Wait(1.5f);
        var toasts = host.Owner.GetAllInChildren<Text>().Select(text => (text.Value, text.Owner.IsActive));
        Assert.Equal([("B", false), ("C", false), ("D", true)], toasts);
    }

    [Fact]
    public void A_burst_of_toasts_shows_the_latest_three_on_three_toasts()
    {
        using var stage = Kit.Start();
        var host = ToastHost(stage);
        foreach (var sid in new[] { "A", "B", "C", "D", "E" })
        {
            // No frame runs between these calls, so five requests are pending at once for three
            // toasts.
            host.ShowInfoPanel(sid, 1);
        }

        stage.Step(3);
        // Sorted because the test fixes which texts remain and not their order.
        var shown = host.Owner.GetAllInChildren<Text>().Select(text => text.Value).Order();
        Assert.Equal(["C", "D", "E"], shown);
    }

    /// <summary>
    /// The template name must equal InfoPanelRef, and each call of the factory builds a new toast
    /// with its own text.
    /// </summary>
    private static UIPopUps ToastHost(TestStage stage)
    {
        stage.Assets.AddTemplate("Toast", () => SceneObject.Element("Toast")
            .With(new Text(), out var text)
            .With(new UIShowHideElement { bScale = true }, out var element)
            .With(new UIPopupMessage { Description = text, SHE = element }));
        return Kit.Live(new UIPopUps { InfoPanelRef = "Toast" });
    }

    /// <summary>
    /// Icons match the amount up to a limit of 12, so 30 coins fly as 12. With 0 there is no icon
    /// to wait for, and the bunch must still remove itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(30, 12)]
    public void A_bunch_flies_its_icons_and_removes_itself(int amount, int icons)
    {
        using var stage = Kit.Start();
        List<SceneObject> made = [];
        stage.Assets.AddSprite("Atlas", new SvgSprite("Coin", Vector2.One, "")).AddTemplate("Icon", () =>
        {
            made.Add(SceneObject.Element("Icon").With(new Image()).With(new UIResVFXAsync()));
            return made[^1];
        });
        var counter = SceneObject.Element("Counter").At(400, 900).Place().Transform;
        var bunch = Kit.Live(new UIResVFXBunchAsync { m_iconTemplatePath = "Icon" });
        bunch.Init(Kit.Coins(amount), "Atlas[Coin]", counter, Vector3.Zero).Forget();
        // Init was not awaited, so frames are run until the bunch is gone, or the test fails after
        // 10 seconds.
        stage.WaitUntil(() => !bunch.Exists());

        Assert.Equal(icons, made.Count);
        Assert.All(made, icon => Assert.Equal(counter.Position, icon.Transform.LocalPosition));
    }

    [Fact]
    public void Icons_whose_counter_is_gone_shrink_where_they_are_and_the_bunch_still_goes()
    {
        using var stage = Kit.Start();
        List<SceneObject> made = [];
        stage.Assets.AddSprite("Atlas", new SvgSprite("Coin", Vector2.One, "")).AddTemplate("Icon", () =>
        {
            made.Add(SceneObject.Element("Icon").With(new Image()).With(new UIResVFXAsync()));
            return made[^1];
        });
        var counter = SceneObject.Element("Counter").At(400, 900).Place();
        var bunch = Kit.Live(new UIResVFXBunchAsync { m_iconTemplatePath = "Icon" });
        bunch.Init(Kit.Coins(3), "Atlas[Coin]", counter.Transform, Vector3.Zero).Forget();
        stage.Step();
        // Read before Destroy, since the final check measures how far from this point the icons
        // stayed.
        var landing = counter.Transform.Position;
        counter.Destroy();
        stage.WaitUntil(() => !bunch.Exists());

        Assert.Equal(3, made.Count);
        Assert.All(made, icon => Assert.True(Vector2.Distance(landing.XY(), icon.Transform.Position.XY()) > 100));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_icon_that_fails_to_load_leaves_the_rest_flying(int failing)
    {
        using var stage = Kit.Start();
        List<SceneObject> made = [];
        var calls = 0;
        stage.Assets.AddSprite("Atlas", new SvgSprite("Coin", Vector2.One, "")).AddTemplate("Icon", () =>
        {
            // The count starts at 0, so 1 breaks the second icon and 2 the third.
            if (calls++ == failing)
            {
                throw new InvalidOperationException("A broken icon.");
            }

            made.Add(SceneObject.Element("Icon").With(new Image()).With(new UIResVFXAsync()));
            return made[^1];
        });
        var counter = SceneObject.Element("Counter").At(400, 900).Place().Transform;
        var bunch = Kit.Live(new UIResVFXBunchAsync { m_iconTemplatePath = "Icon" });
        bunch.Init(Kit.Coins(3), "Atlas[Coin]", counter, Vector3.Zero).Forget();
        // A step rethrows the logged exception, which ends this wait early and empties the log's
        // queue. WaitUntil can then go on with the two good icons.
        var broken = Record.Exception(() => stage.Wait(0.1f));
        stage.WaitUntil(() => !bunch.Exists());

        Assert.Equal("A broken icon.", broken?.Message);
        Assert.Equal(2, made.Count);
        Assert.All(made, icon => Assert.Equal(counter.Position, icon.Transform.LocalPosition));
    }

    [Fact]
    public void A_pressed_button_shrinks_clicks_and_springs_back()
    {
        using var stage = Kit.Start();
        var widget = new Widget();
        var button = SceneObject.Element("Button").With(new Button()).With(new UIButtonAnimation()).With(widget);
        SceneObject.Element("Screen").With(new Canvas()).Child(button).Place();
        Pointer.Press(Screen.Size / 2);
        stage.Wait(0.3f);
        Assert.Equal(0.95f, button.Transform.LocalScale.X, 3);

        Pointer.Release(Screen.Size / 2);
        stage.Wait(0.4f);
        Assert.Equal((1, Vector3.One), (widget.Clicks, button.Transform.LocalScale));
    }

    [Fact]
    public void A_button_slid_off_during_a_pause_returns_to_rest()
    {
        using var stage = Kit.Start();
        Time.Scale = 0;
        var animation = new UIButtonAnimation();
        var button = SceneObject.Element("Button").With(new Button()).With(animation);
        SceneObject.Element("Screen").With(new Canvas()).Child(button).Place();
        Pointer.Press(Screen.Size / 2);
        stage.Wait(0.3f);
        Assert.False(animation.IsTweeningInProgress);

        // The pointer leaves without a release, so the slide alone must start the tween back, seen
        // in progress one frame later.
        Pointer.Move(Screen.Size / 2 + new Vector2(300, 0));
        stage.Step();
        Assert.True(animation.IsTweeningInProgress);
        stage.Wait(0.2f);
        Assert.Equal((false, Vector3.One), (animation.IsTweeningInProgress, button.Transform.LocalScale));
    }

    /// <summary>
    /// Counts clicks through the override, so the test can tell that one press and release give
    /// exactly one.
    /// </summary>
    private sealed class Widget : UIButtonClick
    {
        public int Clicks { get; private set; }

        protected override void OnButtonClick() => Clicks++;
    }
}
