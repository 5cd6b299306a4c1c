/*
 * Names the ids and numbers shared by gears, units, environments, enemy boxes, skins and effects.
 * Single values are constants, which the compiler writes into the code that uses them; the lists
 * are read-only fields, built once at run time. A list does not follow from the constants beside
 * it, so a new id has to be entered in both.
 */
namespace Vantor;

public static partial class Constants
{
    public static class Gears
    {
        /// <summary>
        /// Has the same text as Item.ID.GEAR_ENGINE, so the two must change together.
        /// </summary>
        public const string ID_ENGINE = "G_ENGINE";
        public const string ID_BROKEN = "G_BROKEN";
        public const string ID_SLOWDOWN = "G_SLOWDOWN";
        public const string ID_LIFETIME = "G_LIFETIME";

        /// <summary>The gears that the level generator scatters over the grid.</summary>
        public static readonly IReadOnlyList<string> ADDITIONAL_GEARS = [ID_BROKEN, ID_SLOWDOWN, ID_LIFETIME];

        public static class PayloadKey
        {
            public const string ITEMS = "ITEMS";
        }
    }

    public static class Unit
    {
        /// <summary>
        /// Keys are matched by exact case: the payload "VISUAL#X" answers to VISUAL, while
        /// "visual#X" does not.
        /// </summary>
        public static class PayloadKeys
        {
            public const string PROJECTILE = "PROJECTILE";
            public const string VISUAL = "VISUAL";
        }

        /// <summary>
        /// Unit.TeamId gives 0 for an object without a TeamTag, so 0 must not become the number of
        /// a side.
        /// </summary>
        public static class Team
        {
            public const int PLAYER = 1;
            public const int ENEMY = 2;
        }
    }

    public static class PhysicsLayers
    {
        public const int GEARS_SLOT = 7;
        public const int GEARS_CONSTRUCTOR = 8;
    }

    public static class Environments
    {
        public const string FOREST = "FOREST";
        public const string DESERT = "DESERT";
        public const string WINTER = "WINTER";
        public const string MILITARY = "MILITARY";

        public static readonly IReadOnlyList<string> ALL = [FOREST, DESERT, WINTER, MILITARY];
    }

    /// <summary>The gacha boxes from which enemies are drawn.</summary>
    public static class EnemyBoxes
    {
        public const string EASY = "B_ENEMY_EASY";
        public const string MEDIUM = "B_ENEMY_MEDIUM";
        public const string HARD = "B_ENEMY_HARD";

        public static readonly IReadOnlyList<string> ALL = [EASY, MEDIUM, HARD];
    }

    public static class Skins
    {
        public static readonly IReadOnlyList<Skin.ESkin> ALL_ENEMIES =
            [Skin.ESkin.RED, Skin.ESkin.PINK, Skin.ESkin.BLUE, Skin.ESkin.YELLOW, Skin.ESkin.BLACK];
    }

    public static class Effects
    {
        public const string ENGINE_BOOST = "E_ENGINE_BOOST";
    }
}
