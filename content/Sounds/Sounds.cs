namespace Vantor.Content;

/// <summary>Every clip of the game, and the ids that only templates ask for. A clip is synthesised when first needed.</summary>
public static class Sounds
{
    public const string Shot = nameof(Shot);
    public const string Cannon = nameof(Cannon);
    public const string Rail = nameof(Rail);
    public const string Bolt = nameof(Bolt);
    public const string Flame = nameof(Flame);
    public const string MortarLaunch = nameof(MortarLaunch);
    public const string RocketLaunch = nameof(RocketLaunch);
    public const string Hit = nameof(Hit);
    public const string CommanderHit = nameof(CommanderHit);
    public const string Explosion = nameof(Explosion);
    public const string MechDeath = nameof(MechDeath);
    public const string Laser = nameof(Laser);
    public const string Napalm = nameof(Napalm);
    public const string AirStrike = nameof(AirStrike);
    public const string EngineBoost = nameof(EngineBoost);
    public const string BoxShake = nameof(BoxShake);
    public const string BoxOpen = nameof(BoxOpen);
    public const string CoinLand = nameof(CoinLand);
    public const string Whoosh = nameof(Whoosh);

    /// <summary>Named <c>S_Id_01</c>, <c>S_Id_02</c> and so on, which is how a scene's sound table learns their ids.</summary>
    public static IReadOnlyList<AudioClip> Effects { get; } = [.. Recipes.SelectMany(recipe => recipe.Clips())];

    public static AudioClip LobbyMusic { get; } = new("LobbyMusic", LobbyTune.Seconds, LobbyTune.Render);

    public static AudioClip ActionMusic { get; } = new("ActionMusic", ActionTune.Seconds, ActionTune.Render);

    private static SoundRecipe[] Recipes =>
        [.. InterfaceSounds.All, .. MachineSounds.All, .. CombatSounds.All, .. StrikeSounds.All];
}
