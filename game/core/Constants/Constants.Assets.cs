/*
 * Holds the addresses, effect tags and sound names by which assets are asked for. Some addresses
 * are whole, while others are only a beginning to which the caller adds a name and an ending, so
 * the last characters of each constant matter as much as the rest. The compiler sees plain text
 * only: when an asset is moved or renamed, its constant must be changed by hand, and a mismatch
 * shows up only at run time.
 */
namespace Vantor;

public static partial class Constants
{
    /// <summary>Asset addresses. One that ends in "[T_" or "[" is completed by a sprite's name and "]".</summary>
    public static class Path
    {
        public const string CONFIGS_PREFAB = "Assets/_Vantor/Prefabs/General/VantorConfigs.prefab";
        public const string UI_GENERAL_PREFAB = "Assets/_Vantor/Prefabs/UI/General/UIGeneral.prefab";
        /// <summary>
        /// The sprite's name follows at once and the caller closes the bracket: NAME gives an
        /// address that ends in "[T_NAME]".
        /// </summary>
        public const string GEARS_ICONS_ATLAS = "Assets/_VantorVisual/ART/2D/GearsIcons/GEARS_ICONS_ATLAS.spriteatlasv2[T_";
        public const string GEAR_ITEMS_ATLAS = "Assets/_VantorVisual/ART/2D/GearItems/GEAR_ITEMS_ATLAS.spriteatlasv2[T_";
        public const string GEARS_VISUALS_PREFABS_FOLDER = "Assets/_VantorVisual/Prefabs/Gears/";
        /// <summary>
        /// Unit.LoadVisual adds the "VISUAL" value of the payload and ".prefab", so the value X
        /// leads to "Units/X.prefab". Without the final slash the name would run into that of the
        /// folder.
        /// </summary>
        public const string UNIT_VISUALS_FOLDER = "Assets/_VantorVisual/Prefabs/Units/";
        public const string PROJECTILES_FOLDER = "Assets/_Vantor/Prefabs/Projectiles/";
        public const string VFX_RES_BUNCH_PREFAB = "Assets/_VantorVisual/Prefabs/UI/UIResVFXBunch.prefab";
        public const string TMP_ICONS_ATLAS_PATH = "Assets/_VantorVisual/ART/2D/TMPIcons/T_RESOURCE_ATLAS.png";
        public const string DELIVERY_BOX_PREFAB = "Assets/_Vantor/Prefabs/DeliveryLine/DeliveryBox.prefab";
        /// <summary>
        /// Has no open bracket at its end, so a caller that wants a single sprite must add both
        /// brackets and not just the closing one.
        /// </summary>
        public const string LEVELS_ILLUSTRATIONS_ATLAS =
            "Assets/_VantorVisual/ART/2D/LevelIllustrations/LEVELS_ILLUSTRATION_ATLAS.spriteatlasv2";
        public const string BOX_ICONS_ATLAS = "Assets/_VantorVisual/ART/2D/Boxes/BOX_ICONS_ATLAS.spriteatlasv2";
        public const string COMMANDERS_ATLAS = "Assets/_VantorVisual/ART/2D/CommanderIcons/COMMANDERS_ATLAS.spriteatlasv2[T_";
        public const string CURRENCY_ICONS = "Assets/_VantorVisual/ART/2D/CurrencyIcons/CURRENCY_ICONS_ATLAS.spriteatlasv2[T_";
        public const string ACTION_SUPPORT_ITEMS_FOLDER = "Assets/_Vantor/Prefabs/Action/SUPPORT/";
        public const string ACTION_ENVIRONMENT_VISUAL_FOLDER = "Assets/_VantorVisual/Prefabs/Environment/";
        public const string INV_3D_PREFABS_VISUAL_FOLDER = "Assets/_VantorVisual/Prefabs/Extra/";
        public const string TUTORIAL_PREFABS_FOLDER = "Assets/_Vantor/Prefabs/Tutorial/";
        public const string TUTORIAL_UI_PREFABS_FOLDER = "Assets/_Vantor/Prefabs/UI/Tutorial/";
        /// <summary>
        /// Ends in "[" without "T_", so the sprite's name has to be given in full, with whatever
        /// prefix it has.
        /// </summary>
        public const string MISSIONS_ICONS_ATLAS = "Assets/_VantorVisual/ART/2D/Missions/MissionsIcons_Atlas.spriteatlasv2[";
        public const string UI_ITEM_ENTRY_FOLDER = "Assets/_Vantor/Prefabs/UI/General/UIItem/";
        public const string VFX_FOLDER = "Assets/_VantorVisual/Prefabs/VFX/";
    }

    /// <summary>Pool tags and effect ids.</summary>
    public static class VFX
    {
        public const string DELTA_SCORE = "VFX_DeltaScoreVisual";
        public const string DELIVERY_BOX_EXPLOSION = "VFX_DeliveryBoxExplosion";
        public const string MECH_EXPLOSION = "VFX_MechExplosion";
        public const string HIT = "VFX_Hit";
        /// <summary>
        /// The text turns the words of the constant's name around, and the two effects below carry
        /// an extra "S_". Look the text up rather than derive it from the name.
        /// </summary>
        public const string GEAR_UNIT_SPAWN = "VFX_SpawnUnit";
        public const string ENGINE_BOOST = "VFX_S_ENGINE_BOOST";
        public const string LASER_BEAM = "VFX_S_LASER_BEAM";
        public const string LASER_BEAM_MUZZLE = "VFX_S_LASER_BEAM_MUZZLE";
    }

    /// <summary>
    /// The texts do not follow the names throughout: UI_CURRENCY_ADD is "CurrencyAdd" and
    /// ACTION_MELEE_DAMAGE is "Melee".
    /// </summary>
    public static class Sounds
    {
        public const string UI_COLLECT = "CollectSound";
        public const string CLICK = "Click";
        public const string TICK = "Tick";
        public const string UPGRADE = "Upgrade";
        public const string WAVE_COMPLETE = "WaveComplete";
        public const string LEVEL_COMPLETE = "LevelComplete";
        public const string WAVE_FAILED = "WaveFailed";
        public const string GEAR_CLICK = "GearClick";
        public const string UI_POSITIVE = "UIPositive";
        public const string UI_CURRENCY_ADD = "CurrencyAdd";
        public const string ACTION_MELEE_DAMAGE = "Melee";
        public const string DELIVERY_BOX_IMPACT = "DeliveryBoxImpact";
        /// <summary>
        /// Differs from the effect of the same name in VFX, whose text begins with "VFX_"; the
        /// class in front of the name decides which one is meant.
        /// </summary>
        public const string DELIVERY_BOX_EXPLOSION = "DeliveryBoxExplosion";
    }
}
