/*
 * Builds the two kinds of drop target, an ordinary slot and one that sells, from a shared drop
 * zone, a slot component and artwork. Each method makes its icon or label first, so that the
 * component and the child tree hold the same objects.
 */
namespace Vantor.Content;

/// <summary>The places where a gear can be dropped.</summary>
internal static class SlotTemplates
{
    public static SceneObject Slot(float pitch)
    {
        var icon = Machine.EmptyIcon();
        return DropZone("Slot", new Vector2(pitch))
            .With(new GearSlot { m_emptyIcon = icon.Transform, m_emptyIconInOutScales = new Vector2(1.5f, 1) })
            .Child(Machine.Socket(), icon);
    }

    public static SceneObject SellSlot()
    {
        var icon = Machine.HopperIcon();
        var price = Ui.Label("Price", "", FontSize.Heading, 190).Ref(out Text priceText).Inactive();
        var hopper = new SceneObject("Hopper")
            .Child(Machine.Hopper(), icon, WorldUi.Canvas("Canvas", WorldUi.Layer.Captions).At(0, -0.25f).Child(price));
        return DropZone("SellSlot", new Vector2(1.7f, 1.5f))
            .With(new GearSlot_Sell { m_sellParent = hopper.Transform, m_sellIcon = icon, m_sellCost = priceText })
            .Child(hopper);
    }

    /// <summary>
    /// Name, layer and collider are set here for both targets; the box is 0.1 deep.
    /// </summary>
    private static SceneObject DropZone(string name, Vector2 size) =>
        new SceneObject(name).OnLayer(Constants.PhysicsLayers.GEARS_SLOT).With(new BoxCollider { Size = size.WithZ(0.1f) });
}
