namespace Vantor.Tests;

/// <summary>A world with the real catalogue and the configuration loaded, but no scene: for rules that need no play.</summary>
internal static class Configured
{
    public static VantorConfigs Config => VantorConfigs.I!;

    public static TestStage Start()
    {
        var stage = new TestStage { Assets = GameContent.CreateCatalog() }.Begin([.. GameContent.Settings]);
        stage.Assets.Find<Template>(Constants.Path.CONFIGS_PREFAB)!.Instantiate();
        return stage;
    }

    public static Item Item(string text) => text.AsItem()!;

    /// <summary>Items in the form that they are authored in, with every max written out.</summary>
    public static string Written(params IEnumerable<Item> items) =>
        string.Join('|', items.Select(item => $"{item.type}:{item.id}:{item.amount}:{item.max}"));
}
