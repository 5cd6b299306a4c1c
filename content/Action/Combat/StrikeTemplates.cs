/*
 * Registers the support strikes and all that they spawn, each under its own address. A strike
 * knows only the address of what it sends, and a missile only that of its follow-up, so the chain
 * runs through the catalog: air strike, rocket, blast; or napalm, canister, fire. The laser places
 * its strip directly, and the engine boost is given no address here. An address used in a chain
 * must therefore also be registered in Register.
 */
namespace Vantor.Content;

/// <summary>The four support strikes, with what they send to the field and the effects that they ask for.</summary>
internal static class StrikeTemplates
{
    /// <summary>
    /// Used for both the trigger and the visible flames, so that what burns matches what is seen.
    /// </summary>
    private const float FireRadius = 0.85f;
    private const float FireSeconds = 4;

    /// <summary>
    /// Width and height of the laser's trigger and of its effect alike; change them here to keep
    /// the two equal.
    /// </summary>
    private static readonly Vector2 StripSize = new(0.7f, 4.6f);
    private static readonly string Rocket = ProjectileTemplates.Address("Strikes/Rocket");
    /// <summary>
    /// A different address from the blast of ordinary rockets, which lies under FollowUps and has a
    /// radius of 0.38 instead of 0.6.
    /// </summary>
    private static readonly string RocketBlast = ProjectileTemplates.Address("Strikes/RocketBlast");
    private static readonly string Canister = ProjectileTemplates.Address("Strikes/Canister");
    private static readonly string Fire = ProjectileTemplates.Address("Strikes/Fire");
    private static readonly string Strip = ProjectileTemplates.Address("Strikes/LaserStrip");

    public static void Register(AssetCatalog catalog) => catalog
        .AddTemplate(Support("S_AIR_STRIKE"), () => Launcher(puff => new AirStrike { m_spawnMe = Rocket, m_vfx = puff })
            .Sounding(Sounds.AirStrike))
        .AddTemplate(Support("S_NAPALM"), () => Launcher(puff => new Napalm { m_spawnMe = Canister, m_vfx = puff }))
        .AddTemplate(Support("S_LASER_BEAM"), () => Strike(new LaserBeam { m_laserOnFieldPrefab = Strip }).Sounding(Sounds.Laser))
        .AddTemplate(Support("S_ENGINE_BOOST"), () => Strike(new EngineBoost()).Sounding(Sounds.EngineBoost))
        .AddTemplate(Rocket, () => Missile(ProjectileModels.StrikeRocket(), RocketBlast).Sounding(Sounds.RocketLaunch))
        .AddTemplate(RocketBlast, () => ProjectileTemplates.Blast(radius: 0.6f).Shaking(0.15f))
        .AddTemplate(Canister, () => Missile(ProjectileModels.NapalmCanister(), Fire).Sounding(Sounds.MortarLaunch))
        .AddTemplate(Fire, BurningGround)
        .AddTemplate(Strip, LaserStrip)
        .AddTemplate(Effect(Constants.VFX.ENGINE_BOOST), () => Timed(Effects.EngineBoost()))
        .AddTemplate(Effect(Constants.VFX.LASER_BEAM), () => Timed(Effects.LaserBeam()))
        .AddTemplate(Effect(Constants.VFX.LASER_BEAM_MUZZLE), Muzzle);

    private static string Support(string id) => $"{Constants.Path.ACTION_SUPPORT_ITEMS_FOLDER}{id}.prefab";

    private static string Effect(string id) => $"{Constants.Path.VFX_FOLDER}{id}.prefab";

    private static SceneObject Strike(ActionSupportObjectBase strike) =>
        new SceneObject(strike.GetType().Name).With(new TeamTag()).With(new AttributeSet()).With(strike);

    /// <summary>
    /// The strike and the object tree must hold the very same puff, so it is made once, passed to
    /// the strike and then added as a child. It starts inactive. Taking a function lets each
    /// launcher wire its own new puff.
    /// </summary>
    private static SceneObject Launcher(Func<SceneObject, ActionSupportObjectBase> strike)
    {
        var puff = Effects.StrikeLaunch().Inactive();
        return Strike(strike(puff)).Child(puff);
    }

    /// <summary>
    /// Gets no trigger or DeltaHealth here: what it does to units comes from the follow-up, spawned
    /// when the missile is destroyed. Its arc rises 2.6, twice that of a mortar shell.
    /// </summary>
    private static SceneObject Missile(SceneObject model, string followUp) =>
        new SceneObject("Missile").With(new TeamTag()).Curved(followUp, rise: 2.6f).Child(model);

    /// <summary>
    /// The trigger goes off after 4 seconds but the object stays for 4.7, leaving the effect 0.7
    /// seconds to fade. Unlike a blast, it carries no DeltaHealth and works through a repeated
    /// trigger with a cooldown.
    /// </summary>
    private static SceneObject BurningGround() =>
        new SceneObject("Fire")
            .Sensing(new CircleCollider { Radius = FireRadius, IsTrigger = true }, FireSeconds)
            .With(new ApplyAttributeMFOverTimeTrigger { m_applyCooldown = 0.45f })
            .Sounding(Sounds.Napalm)
            .Shaking(0.2f)
            .Lasting(FireSeconds + 0.7f)
            .Child(Effects.BurningZone(FireRadius, FireSeconds));

    /// <summary>
    /// Senses for only the first half of its 1.4 seconds; for the rest it is just a picture.
    /// </summary>
    private static SceneObject LaserStrip() =>
        new SceneObject("LaserStrip")
            .Sensing(new RectCollider { Size = StripSize, IsTrigger = true }, 0.7f)
            .With(new DeltaHealth())
            .Shaking(0.4f)
            .Lasting(1.4f)
            .Child(Effects.LaserStrip(StripSize.X, StripSize.Y));

    /// <summary>The strike that shows the effect sets how long it lasts.</summary>
    private static SceneObject Timed(SceneObject effect) => effect.With(new Lifetime());

    /// <summary>The laser asks for its muzzle without a time limit, which would switch a <see cref="Lifetime"/> off.</summary>
    private static SceneObject Muzzle() => Effects.LaserMuzzle().Expiring(0.8f);
}
