namespace Vantor.Content;

/// <summary>The templates that an action level loads by address.</summary>
public static class ActionContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(Constants.Path.DELIVERY_BOX_PREFAB, DeliveryTemplates.Box);
        ProjectileTemplates.Register(catalog);
        StrikeTemplates.Register(catalog);
    }
}
