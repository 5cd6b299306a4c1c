namespace Vantor.Content;

/// <summary>The language files of this folder, each a text resource under its own name.</summary>
public static class Texts
{
    public static void Register(AssetCatalog catalog)
    {
        foreach (var file in EmbeddedFiles.NamesIn("Texts"))
        {
            catalog.AddText(Path.GetFileNameWithoutExtension(file), () => EmbeddedFiles.Read($"Texts/{file}"));
        }
    }
}
