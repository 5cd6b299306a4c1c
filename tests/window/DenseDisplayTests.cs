using SDL;
using static SDL.SDL3;
using Step = Vantor.TutorialAction_FirstCombat.EStep;

namespace Vantor.Window.Tests;

public class DenseDisplayTests
{
    /// <summary>
    /// X11 measures a window in pixels and only reports the display's scale, so the window of a dense display is simply
    /// large: the picture must be drawn and rasterised at its full size, and the pointer must land where it looks.
    /// </summary>
    [Fact]
    public void On_a_display_of_twice_the_density_the_picture_is_drawn_at_full_size_and_the_pointer_is_true()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        SDL_SetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR, "2");
        try
        {
            using var album = new Album(1080, 1920, "dense");
            Assert.Equal(2, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));

            using var game = new Playtest { Hand = new RealHand(album.Host) }.Launch();
            album.Host.DeliverEvents();
            Assert.Equal(new Vector2(1080, 1920), Screen.Size);

            game.PlayFirstCombatUntil(Step.FIGHT_BUTTON_CLICK_1);
            album.Snap("first-steps");
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR);
        }
    }
}
