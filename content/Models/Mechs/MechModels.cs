/*
 * Turns mech designs into scene objects that units can load by name. An entry in All is a Template
 * that holds a Lazy design: calling it builds the design the first time, then assembles a new rig,
 * material and set of components around the shared meshes. Assemble wires the parts in order,
 * because later components are handed earlier ones. IsMelee decides three things there, which have
 * to agree: how the chassis turns, which attack animation plays and when the attack falls in the
 * sequence.
 */
namespace Vantor.Content;

/// <summary>The models that units load. A design is made when it is first needed, and shared by every copy.</summary>
internal static class MechModels
{
    /// <summary>
    /// Melee chassis use this speed too, so both halves of such a mech come round to an enemy at
    /// the same rate.
    /// </summary>
    private const float TurretTurnSpeed = 480;
    private const float ChassisTurnSpeed = 300;

    /// <summary>
    /// Holds only until BlinkInOwnColors starts and puts a flaring copy of the mech's own material
    /// in its place.
    /// </summary>
    private static readonly Material Struck = new() { Color = BlinkInOwnColors.Flare };
    private static readonly Material Charred = new() { Color = new Color(0.38f, 0.36f, 0.38f) };

    /// <summary>By the "VISUAL" of a unit's record.</summary>
    public static readonly IReadOnlyDictionary<string, Template> All = new Dictionary<string, Template>
    {
        ["MECH_GUNNER"] = Player(PlayerMechs.Gunner),
        ["MECH_BRAWLER"] = Player(PlayerMechs.Brawler),
        ["MECH_SWARM"] = Player(PlayerMechs.Swarm),
        ["MECH_TANK"] = Player(PlayerMechs.Tank),
        ["MECH_SNIPER"] = Player(PlayerMechs.Sniper),
        ["MECH_MORTAR"] = Player(PlayerMechs.Mortar),
        ["MECH_FLAMER"] = Player(PlayerMechs.Flamer),
        ["MECH_WALKER"] = Player(PlayerMechs.Walker),
        ["MECH_COMMANDER"] = Player(PlayerMechs.Commander),
        ["MECH_CRAWLER"] = Enemy(EnemyMechs.Crawler),
        ["MECH_RAIDER"] = Enemy(EnemyMechs.Raider),
        ["MECH_BUGGY"] = Enemy(EnemyMechs.Buggy),
        ["MECH_SHIELD"] = Enemy(EnemyMechs.Shield),
        ["MECH_LANCER"] = Enemy(EnemyMechs.Lancer),
        ["MECH_BOMBARD"] = Enemy(EnemyMechs.Bombard),
        ["MECH_REAPER"] = Enemy(EnemyMechs.Reaper),
        ["MECH_COLOSSUS"] = Enemy(EnemyMechs.Colossus),
    };

    /// <summary>
    /// The design method is only wrapped here, not run, so filling the dictionary builds no meshes.
    /// </summary>
    private static Template Player(Func<MechDesign> design) => Of(new(design), Skin.ESkin.GREEN);

    private static Template Enemy(Func<MechDesign> design) => Of(new(design), Skin.ESkin.RED);

    /// <param name="skin">What it wears until a unit gives it one, as in the preview and in its portrait.</param>
    private static Template Of(Lazy<MechDesign> design, Skin.ESkin skin) => () => Assemble(design.Value, skin);

    private static SceneObject Assemble(MechDesign design, Skin.ESkin skin)
    {
        var rig = new MechRig(design, new Material { BaseMap = Swatch.Palettes[(int)skin] });
        var model = new SceneObject("Mech")
            .With(new UnitVisual(), out var visual)
            .With(new Stature(design.Height * Hardware.Scale, design.Footprint * Hardware.Scale))
            .With(new Skin { m_meshRenderers = [.. rig.Renderers], m_skinTextures = Swatch.Palettes }, out var paintwork)
            .Child(MechEffects.Shadow(design.Footprint * Hardware.Scale), rig.Body);

        // Blink has to be added before BlinkInOwnColors, which takes it as an argument. The
        // charring uses the same renderer array as the Skin, so whatever is painted is also
        // blackened when health reaches zero.
        rig.Body
            .With(new ThreeQuarterStance(rig.Top.Transform))
            .With(new Blink { m_blinkMaterial = Struck }, out var blink)
            .With(new BlinkInOwnColors(blink, rig.Renderers.First()))
            .With(new BlinkOnAttributeChange { m_trackingAttribute = [Constants.EAttributes.HEALTH] })
            .With(new SetMaterialOnAttributeReachZero
            {
                m_trackingAttribute = [Constants.EAttributes.HEALTH],
                m_renderers = paintwork.m_meshRenderers,
                m_setMaterial = Charred,
            });
        rig.Top
            .With(new RotateTowardCurrentEnemy { m_rotateSpeed = TurretTurnSpeed })
            .With(new TopAnimationShotEvent { m_visual = visual }, out var blow);

        // A melee mech squares up to its enemy; one that shoots leaves that to its turret.
        rig.Bottom.With(design.IsMelee
            ? new RotateTowardMoveOrCurrentEnemy { m_rotateSpeed = TurretTurnSpeed }
            : new RotateTowardMoveDirection { m_rotateSpeed = ChassisTurnSpeed });

        // Mech comes last because it gathers the skin, the animators and the blow made above.
        // Passing null for the blow is what makes the turret's animator recoil instead of strike.
        return model.With(new Mech
        {
            m_topRotationObject = rig.Top.Transform,
            m_bottomRotationObject = rig.Bottom.Transform,
            m_muzzle = rig.Muzzle.Transform,
            m_skins = [paintwork],
            m_topAnimator = rig.Top.Add(MechAnimators.Turret(rig, design.IsMelee ? blow.OnShotAnimation : null)),
            m_bottomAnimator = rig.Bottom.Add(MechAnimators.Chassis(rig, design.Gait)),
            m_attackSequence = design.IsMelee
                ? Mech.EAttackAnimationSequence.PRE_ATTACK
                : Mech.EAttackAnimationSequence.POST_ATTACK,
        });
    }
}
