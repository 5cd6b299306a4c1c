/*
 * Each property looks up the drawing that bears its own name, so Ad shows Icons/Glyphs/Ad.svg.
 * SvgLibrary reads the file on first use and hands out the same sprite afterwards. A property and
 * its file have to be renamed together: a mismatch still compiles and throws an AssetException
 * when the property is read.
 */
using System.Runtime.CompilerServices;

namespace Vantor.Content;

/// <summary>The square symbols of buttons and of the lobby's menu, from Icons/Glyphs.</summary>
public static class Glyphs
{
    public static Sprite Ad => Named();

    public static Sprite Check => Named();

    public static Sprite Clock => Named();

    public static Sprite Close => Named();

    public static Sprite Exit => Named();

    public static Sprite Gear => Named();

    public static Sprite Haptic => Named();

    public static Sprite Heart => Named();

    public static Sprite Info => Named();

    public static Sprite Lock => Named();

    public static Sprite MenuBattle => Named();

    public static Sprite MenuClans => Named();

    public static Sprite MenuInventory => Named();

    public static Sprite MenuMissions => Named();

    public static Sprite MenuShop => Named();

    public static Sprite Music => Named();

    public static Sprite Plus => Named();

    public static Sprite Reroll => Named();

    public static Sprite Settings => Named();

    public static Sprite Skull => Named();

    public static Sprite Sound => Named();

    public static Sprite Star => Named();

    public static Sprite Swords => Named();

    public static Sprite Warning => Named();

    /// <summary>
    /// The compiler fills in the calling property's name because no argument is passed; a call from
    /// a helper method would look for a file named after the helper.
    /// </summary>
    private static SvgSprite Named([CallerMemberName] string name = "") => SvgLibrary.Get("Glyphs", name);
}
