namespace Kitwright.Tests;

/// <summary>Starts Stage as the toolkit needs it.</summary>
internal static class Kit
{
    public static readonly KitwrightSettings Settings = new() { ScramblerSuffix = "t3st-Suff!x" };

    public static TestStage Start(params object[] services) => TestStage.Start([Settings, .. services]);

    /// <summary>Closes the game and opens it again some time later, or earlier.</summary>
    public static void Restart(this TestStage stage, TimeSpan after = default)
    {
        stage.Clock.Advance(after);
        stage.Begin(Settings);
    }

    /// <summary>Brings a component to life on an element of its own.</summary>
    public static T Live<T>(T component) where T : Component
    {
        SceneObject.Element(typeof(T).Name).With(component).Place();
        return component;
    }

    public static Item Coins(int amount, int max = 0) => new("CURRENCY", "SOFT", amount, max);

    public static Item Gems(int amount) => new("CURRENCY", "HARD", amount);
}
