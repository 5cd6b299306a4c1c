using Vantor.Content;

namespace Vantor.Desktop;

internal static class Program
{
    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (Exception exception) when (exception is StartException or AssetException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Play()
    {
        using var folder = PlayerFolder.Open(PlayerFolder.DefaultPath);
        _ = Mixer.Preload([.. Sounds.Effects, Sounds.LobbyMusic, Sounds.ActionMusic]);
        var catalog = GameContent.CreateCatalog();
        var phone = new PhoneServices(new LineFile(folder.PathOf("analytics.jsonl")).Append, DesktopNotifier.Show);
        var mixer = new Mixer();

        using var host = new GameHost();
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
        host.Run(setup, GameContent.Launch);
    }
}
