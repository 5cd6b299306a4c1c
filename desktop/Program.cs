namespace Vantor.Desktop;

internal static class Program
{
    private static int Main()
    {
        using var folder = PlayerFolder.Open(PlayerFolder.DefaultPath);
        return 0;
    }
}
