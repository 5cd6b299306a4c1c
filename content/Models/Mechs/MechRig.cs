namespace Vantor.Content;

/// <summary>One mech's objects, assembled from its design, and the poses that its animations put them in.</summary>
internal sealed class MechRig
{
    private static readonly Color Charred = new(0.42f, 0.38f, 0.4f);

    private readonly MechDesign _design;
    private readonly MeshRenderer _hull;
    private readonly MeshRenderer _turret;
    private readonly MeshRenderer[] _limbs;
    private readonly MeshRenderer[] _weapons;
    private readonly SceneObject _mount;

    /// <summary>Whether the limbs stand as <see cref="Stand"/> leaves them: only a stride or a fall moves them from there.</summary>
    private bool _limbsAtRest;

    public MechRig(MechDesign design, Material material)
    {
        _design = design;
        _hull = Piece("Hull", design.Hull, Vector3.Zero);
        _turret = Piece("Turret", design.Turret.Mesh, design.Turret.Joint);
        _limbs = Array.ConvertAll(design.Gait.Limbs, limb => Piece("Limb", limb.Mesh, limb.Joint));
        _weapons = Array.ConvertAll(design.Weapons, weapon => Piece("Weapon", weapon.Mesh, weapon.Joint - design.Turret.Joint));

        Muzzle = MechEffects.MuzzleFlash(design.FlashSize)
            .At(design.Muzzle - design.Turret.Joint)
            .Turned(-design.Elevation, 0, 0);
        Bottom = new SceneObject("Bottom").Child(_hull.Owner).Child(_limbs.Select(limb => limb.Owner));
        Top = new SceneObject("Top").Child(_turret.Owner.Child(_weapons.Select(weapon => weapon.Owner)).Child(Muzzle));
        _mount = new SceneObject("Mount").Child(Top);
        Body = new SceneObject("Body").Scaled(Hardware.Scale).Child(Bottom, _mount);

        MeshRenderer Piece(string name, Mesh mesh, Vector3 at) =>
            new SceneObject(name).At(at).Add(new MeshRenderer(mesh, material));
    }

    public SceneObject Body { get; }

    /// <summary>The chassis' pivot.</summary>
    public SceneObject Bottom { get; }

    /// <summary>The turret's pivot.</summary>
    public SceneObject Top { get; }

    public SceneObject Muzzle { get; }

    public IEnumerable<MeshRenderer> Renderers => [_hull, _turret, .. _limbs, .. _weapons];

    public void Stand(float t)
    {
        Carry(_design.Gait.Breath * float.SinPi(2 * t), Color.White);

        // Standing, only the body breathes: a crowd of mechs that waits would otherwise set every limb anew in every frame.
        if (!_limbsAtRest)
        {
            for (var i = 0; i < _limbs.Length; i++)
            {
                Move(_limbs[i], _design.Gait.Limbs[i], Vector3.Zero, stroke: 0, t: 0, Color.White);
            }

            _limbsAtRest = true;
        }
    }

    public void Walk(float t)
    {
        _limbsAtRest = false;
        Carry(_design.Gait.Bob * float.CosPi(4 * t), Color.White);
        for (var i = 0; i < _limbs.Length; i++)
        {
            var limb = _design.Gait.Limbs[i];
            var (stroke, pace) = float.SinCosPi(2 * (t - limb.Lag));
            Move(_limbs[i], limb, Vector3.UnitY * limb.Lift * MathF.Max(0, -pace), stroke, t, Color.White);
        }
    }

    /// <summary>The legs give way and the body drops between them.</summary>
    public void Collapse(float t)
    {
        var fall = Ease.InQuad.At(t * 1.5f);
        var (drop, tint) = (-0.45f * _design.Turret.Joint.Y * fall, Color.Lerp(Color.White, Charred, fall));
        _limbsAtRest = false;
        Carry(drop, tint);
        for (var i = 0; i < _limbs.Length; i++)
        {
            var limb = _design.Gait.Limbs[i];
            var sink = limb.Turn == Vector3.Zero ? 0 : drop;
            Move(_limbs[i], limb, Vector3.UnitY * sink, (limb.Lag > 0 ? 2 : -2) * fall, t: 0, tint);
        }
    }

    public void Scan(float t)
    {
        Aim(static _ => 0, t, Color.White);
        _turret.Transform.LocalAngles = new Vector3(1.5f * float.SinPi(4 * t), 5 * float.SinPi(2 * t), 0);
    }

    /// <summary>A kick that is over at once, and a slow return.</summary>
    public void Recoil(float t) =>
        Aim(static t => t < 0.12f ? Ease.OutQuad.At(t / 0.12f) : 1 - Ease.InOutSine.At((t - 0.12f) / 0.68f), t, Color.White);

    /// <summary>Draws back, lands the blow at <see cref="MechAnimators.BlowLands"/>, and returns.</summary>
    public void Strike(float t) => Aim(
        static t => t switch
        {
            < 0.28f => -0.6f * Ease.OutQuad.At(t / 0.28f),
            < MechAnimators.BlowLands => float.Lerp(-0.6f, 1, (t - 0.28f) / (MechAnimators.BlowLands - 0.28f)),
            _ => 1 - Ease.InOutSine.At((t - 0.5f) / 0.32f),
        },
        t,
        Color.White);

    /// <summary>The turret is thrown up and comes down askew, with its weapons hanging.</summary>
    public void Topple(float t)
    {
        var fall = Ease.OutQuad.At(t);
        Aim(static _ => 0, t: 0, Color.Lerp(Color.White, Charred, fall));
        _turret.Transform.LocalPosition += Vector3.UnitY * 22 * float.SinPi(t);
        _turret.Transform.LocalAngles = new Vector3(-28, 20, 16) * fall;
        foreach (var weapon in _weapons)
        {
            weapon.Transform.LocalAngles = new Vector3(55 * fall, 0, 0);
        }
    }

    private static void Move(MeshRenderer piece, MechPart part, Vector3 offset, float stroke, float t, Color tint)
    {
        piece.Transform.LocalPosition = part.Joint + offset + part.Shift * stroke;
        piece.Transform.LocalAngles = part.Turn * stroke + Vector3.UnitX * part.Spin * t;
        piece.Tint = tint;
    }

    private void Carry(float height, Color tint)
    {
        _mount.Transform.LocalPosition = _hull.Transform.LocalPosition = Vector3.UnitY * height;
        _hull.Tint = tint;
    }

    private void Aim(Func<float, float> strokeAt, float t, Color tint)
    {
        Move(_turret, _design.Turret, Vector3.Zero, strokeAt(t), t, tint);
        for (var i = 0; i < _weapons.Length; i++)
        {
            var weapon = _design.Weapons[i];
            Move(_weapons[i], weapon, -_design.Turret.Joint, strokeAt(t - weapon.Lag), t, tint);
        }
    }
}
