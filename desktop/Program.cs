/*
 * Starts the desktop game and turns a failure into an exit code and a sentence for the player.
 * Main opens the player's folder, hands it to Play and returns 0 once Play returns. Play starts
 * the preloads, builds the services and runs the host with the folder's log and preferences. A
 * StartException or AssetException is told in its own words; other exceptions are caught only once
 * the folder is open, since the sentence then points to its log.
 */
using SDL;
using Vantor.Content;

namespace Vantor.Desktop;

internal static class Program
{
    private static int Main()
    {
        SystemCulture.Settle();
        PlayerFolder? folder = null;
        try
        {
            folder = PlayerFolder.Open(PlayerFolder.DefaultPath);
            Play(folder);
            return 0;
        }
        catch (Exception exception) when (exception is StartException or AssetException || folder is not null)
        {
            // When opening the folder itself failed, folder is still null and nothing is logged.
            // Otherwise the entry is written before finally disposes the folder.
            folder?.Log.Write(new LogEntry(LogLevel.Error, exception.Message, Exception: exception));
            Tell(exception is StartException or AssetException
                ? exception.Message
                : $"Vantor had to stop; the reason is in {folder!.PathOf(PlayerFolder.LogName)}.");
            return 1;
        }
        finally
        {
            folder?.Dispose();
        }
    }

    /// <summary>
    /// Says why on standard error and in a message box: a game started from a launcher or a file manager has no terminal,
    /// and on Windows none at all. Without a display the box is not shown, and the sentence is all.
    /// </summary>
    private static unsafe void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
    }

    private static void Play(PlayerFolder folder)
    {
        var preloads = Task.WhenAll(
            SvgPictures.Preload(Icons.All), Mixer.Preload([.. Sounds.Effects, Sounds.LobbyMusic, Sounds.ActionMusic]));
        // Runs once both preloads have ended, whether they succeeded or failed. Nothing here waits
        // for it, so the host starts meanwhile.
        _ = preloads.ContinueWith(_ => Collector.GiveBackFreeSpace(), TaskScheduler.Default);
        var catalog = GameContent.CreateCatalog();
        var phone = new PhoneServices(new LineFile(folder.PathOf(PlayerFolder.AnalyticsName)).Append, DesktopNotifier.Show);
        var mixer = new Mixer();

        using var host = new GameHost();
        // Declared after the host and so disposed before it.
        using var audio = new AudioDevice(mixer, folder.Log);
        host.SetIcon(Sprites.AppIcon);
        var setup = new StageSetup
        {
            Clock = TimeProvider.System,
            Random = new Random(),
            Log = folder.Log,
            Preferences = folder.Preferences,
            Assets = catalog,
            Scenes = GameContent.Scenes,
            Services = [mixer, new DesktopApplication(folder.FullPath), .. phone.All, .. GameContent.Settings],
        };
        host.Run(setup, () =>
        {
            GameContent.Launch();
            StartReport.WriteWhenReady().Forget();
        });
    }
}
