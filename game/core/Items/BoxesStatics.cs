using System.Collections;

namespace Vantor;

/// <summary>Loads the icons of loot boxes. A box id followed by "_OPENED" names the open box.</summary>
public static class BoxesStatics
{
    public static IEnumerator SetBoxIconCoroutine(this Image? a_image, string a_boxId) =>
        a_image.LoadSpriteOnImage(Address(a_boxId));

    public static Task SetBoxIconTask(this Image? a_image, string a_boxId) => a_image.LoadSpriteTask(Address(a_boxId));

    private static string Address(string a_boxId) => AssetCatalog.SpriteAddress(Constants.Path.BOX_ICONS_ATLAS, "T_" + a_boxId);
}
