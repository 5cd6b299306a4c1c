namespace Vantor;

/// <summary>The game's fixed vocabulary: item types and ids, save keys, addresses, text ids and service names.</summary>
public static partial class Constants
{
    /// <summary>The scenes, by index.</summary>
    public enum EScene
    {
        LOADING = 0,
        LOBBY = 1,
        ACTION = 2,
    }

    public enum EAttributes
    {
        NONE = 0,
        HEALTH = 1,
        DAMAGE = 2,
        SPEED = 3,
        ATTACK_RANGE = 4,
        ATTACK_COOLDOWN = 5,
        PROJECTILE_SPEED = 6,
        CHAIN_COEFFICIENT = 7,
        COOLDOWN = 8,
        LEVEL = 9,
        BASE_FILL_PERCENT = 10,
        LIVES = 11,
        TIME = 12,
    }

    public static string PRIVACY_POLICY_URL => Services.Get<VantorSettings>().PrivacyPolicyUrl;

    public static class DefaultValues
    {
        public const int SELECT_GEARS_AMOUNT = 3;
        public const float DROP_DIFFICULTY_PER_ITEM = 0.05f;

        /// <summary>How long a message that tells of a refusal stays on screen.</summary>
        public const float POPUP_SECONDS = 1.5f;

        /// <summary>Columns and rows of the constructor.</summary>
        public static readonly Int2 GEARS_FIELD_SIZE = new(6, 4);
    }
}
