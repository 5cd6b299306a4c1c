/*
 * Builds a sprite's address from an atlas prefix and an id, then hands it to the loaders in
 * VantorStatics. Gears, gear items, commanders and currencies come as a coroutine for
 * frame-stepped callers and as a task for awaiting ones. RefreshItemIcon picks the task that fits
 * an item's type; a null item or a type without a case completes at once and leaves the image as
 * it was.
 */
using System.Collections;

namespace Vantor;

/// <summary>Loads the icons of gears, commanders, extras and currencies from their atlases.</summary>
public static class GearStatics
{
    /// <summary>
    /// The address is built at the call, but the load starts when the returned enumerator is run.
    /// </summary>
    public static IEnumerator LoadGearSpriteCoroutine(this Image? a_image, string a_id) =>
        a_image.LoadSpriteOnImage(Address(Constants.Path.GEARS_ICONS_ATLAS, a_id));

    public static IEnumerator LoadGearItemSpriteCoroutine(this Image? a_image, string a_id) =>
        a_image.LoadSpriteOnImage(Address(Constants.Path.GEAR_ITEMS_ATLAS, a_id));

    public static IEnumerator LoadCommanderSpriteCoroutine(this Image? a_image, string a_id) =>
        a_image.LoadSpriteOnImage(Address(Constants.Path.COMMANDERS_ATLAS, a_id));

    /// <summary>Takes an id made by <see cref="VantorStatics.GetSoftCurrencyIconId"/>.</summary>
    public static IEnumerator LoadCurrencySpriteCoroutine(this Image? a_image, string a_id) =>
        a_image.LoadSpriteOnImage(Address(Constants.Path.CURRENCY_ICONS, a_id));

    public static Task LoadGearSpriteTask(this Image? a_image, string a_id) =>
        a_image.LoadSpriteTask(Address(Constants.Path.GEARS_ICONS_ATLAS, a_id));

    /// <summary>
    /// RefreshItemIcon sends both gears and extras here, so their ids share one atlas.
    /// </summary>
    public static Task LoadGearItemSpriteTask(this Image? a_image, string a_id) =>
        a_image.LoadSpriteTask(Address(Constants.Path.GEAR_ITEMS_ATLAS, a_id));

    public static Task LoadCommanderSpriteTask(this Image? a_image, string a_id) =>
        a_image.LoadSpriteTask(Address(Constants.Path.COMMANDERS_ATLAS, a_id));

    /// <inheritdoc cref="LoadCurrencySpriteCoroutine"/>
    public static Task LoadCurrencySpriteTask(this Image? a_image, string a_id) =>
        a_image.LoadSpriteTask(Address(Constants.Path.CURRENCY_ICONS, a_id));

    /// <summary>Shows the icon of an item of any kind that has one.</summary>
    public static Task RefreshItemIcon(this Image? a_image, Item? a_item) => a_item?.type switch
    {
        Constants.Item.TYPE.GEAR or Constants.Item.TYPE.EXTRA => a_image.LoadGearItemSpriteTask(a_item.id),
        Constants.Item.TYPE.BOX => a_image.SetBoxIconTask(a_item.id),
        Constants.Item.TYPE.COMMANDER => a_image.LoadCommanderSpriteTask(a_item.id),
        Constants.Item.TYPE.CURRENCY => a_image.LoadCurrencySpriteTask(a_item.GetSoftCurrencyIconId()),
        _ => Task.CompletedTask,
    };

    /// <summary>
    /// Adds the closing bracket alone, so the prefix constant has to bring everything that stands
    /// before the id.
    /// </summary>
    private static string Address(string a_atlasPrefix, string a_id) => $"{a_atlasPrefix}{a_id}]";
}
