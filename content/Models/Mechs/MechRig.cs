namespace Vantor.Content;

/// <summary>One mech's objects, assembled from its design, and the poses that its animations put them in.</summary>
internal sealed class MechRig
{
    private static readonly Color Charred = new(0.42f, 0.38f, 0.4f);

    private readonly MechDesign _design;
    private readonly Piece _hull;
    private readonly Piece _turret;
    private readonly Piece[] _limbs;
    private readonly Piece[] _weapons;
    private readonly Transform _mount;

    /// <summary>
    /// Whether the limbs stand as <see cref="Stand"/> leaves them: only a stride or a fall moves them from there.
    /// </summary>
    private bool _limbsAtRest;

    /// <summary>Whether the turret's place and its weapons are as <see cref="Scan"/> leaves them, what spins aside.</summary>
    private bool _weaponsAtRest;

    // The tints of the hull with its limbs and of the turret with its weapons, which change only as a mech falls and rises.
    private Color _bottomTint = Color.White;
    private Color _topTint = Color.White;

    public MechRig(MechDesign design, Material material)
    {
        _design = design;
        _hull = Piece.Made("Hull", design.Hull, Vector3.Zero, material);
        _turret = Piece.Made("Turret", design.Turret.Mesh, design.Turret.Joint, material);
        _limbs = Array.ConvertAll(design.Gait.Limbs, limb => Piece.Made("Limb", limb.Mesh, limb.Joint, material));
        _weapons = Array.ConvertAll(
            design.Weapons, weapon => Piece.Made("Weapon", weapon.Mesh, weapon.Joint - design.Turret.Joint, material));

        Muzzle = MechEffects.MuzzleFlash(design.FlashSize)
            .At(design.Muzzle - design.Turret.Joint)
            .Turned(-design.Elevation, 0, 0);
        Bottom = new SceneObject("Bottom").Child(_hull.Object).Child(_limbs.Select(limb => limb.Object));
        Top = new SceneObject("Top").Child(_turret.Object.Child(_weapons.Select(weapon => weapon.Object)).Child(Muzzle));
        var mount = new SceneObject("Mount").Child(Top);
        _mount = mount.Transform;
        Body = new SceneObject("Body").Scaled(Hardware.Scale).Child(Bottom, mount);
        Renderers =
        [
            _hull.Look, _turret.Look, .. Array.ConvertAll(_limbs, limb => limb.Look),
            .. Array.ConvertAll(_weapons, weapon => weapon.Look),
        ];
    }

    public SceneObject Body { get; }

    /// <summary>The chassis' pivot.</summary>
    public SceneObject Bottom { get; }

    /// <summary>The turret's pivot.</summary>
    public SceneObject Top { get; }

    public SceneObject Muzzle { get; }

    public IReadOnlyList<MeshRenderer> Renderers { get; }

    public void Stand(float t)
    {
        Carry(_design.Gait.Breath * float.SinPi(2 * t), Color.White);

        // Standing, only the body breathes: a crowd of mechs that waits would otherwise set every limb anew in every frame.
        if (!_limbsAtRest)
        {
            for (var i = 0; i < _limbs.Length; i++)
            {
                Move(_limbs[i], _design.Gait.Limbs[i], Vector3.Zero, stroke: 0, t: 0);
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
            Move(_limbs[i], limb, Vector3.UnitY * limb.Lift * MathF.Max(0, -pace), stroke, t);
        }
    }

    /// <summary>The legs give way and the body drops between them.</summary>
    public void Collapse(float t)
    {
        var fall = Ease.InQuad.At(t * 1.5f);
        var drop = -0.45f * _design.Turret.Joint.Y * fall;
        _limbsAtRest = false;
        Carry(drop, Color.Lerp(Color.White, Charred, fall));
        for (var i = 0; i < _limbs.Length; i++)
        {
            var limb = _design.Gait.Limbs[i];
            var sink = limb.Turn == Vector3.Zero ? 0 : drop;
            Move(_limbs[i], limb, Vector3.UnitY * sink, (limb.Lag > 0 ? 2 : -2) * fall, t: 0);
        }
    }

    public void Scan(float t)
    {
        // Scanning, the turret sways and only what spins goes round with it; the rest is set once, as the scan begins.
        if (_weaponsAtRest)
        {
            for (var i = 0; i < _weapons.Length; i++)
            {
                if (_design.Weapons[i].Spin != 0)
                {
                    Move(_weapons[i], _design.Weapons[i], -_design.Turret.Joint, stroke: 0, t);
                }
            }
        }
        else
        {
            Aim(static _ => 0, t, Color.White);
            _weaponsAtRest = true;
        }

        _turret.Place.LocalAngles = new Vector3(1.5f * float.SinPi(4 * t), 5 * float.SinPi(2 * t), 0);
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
        _turret.Place.LocalPosition += Vector3.UnitY * 22 * float.SinPi(t);
        _turret.Place.LocalAngles = new Vector3(-28, 20, 16) * fall;
        foreach (var weapon in _weapons)
        {
            weapon.Place.LocalAngles = new Vector3(55 * fall, 0, 0);
        }
    }

    private static void Move(in Piece piece, MechPart part, Vector3 offset, float stroke, float t)
    {
        piece.Place.LocalPosition = part.Joint + offset + part.Shift * stroke;
        piece.Place.LocalAngles = part.Turn * stroke + Vector3.UnitX * part.Spin * t;
    }

    private static void Tint(ref Color current, Color tint, in Piece first, Piece[] rest)
    {
        if (current != tint)
        {
            current = tint;
            first.Look.Tint = tint;
            foreach (var piece in rest)
            {
                piece.Look.Tint = tint;
            }
        }
    }

    private void Carry(float height, Color tint)
    {
        _mount.LocalPosition = _hull.Place.LocalPosition = Vector3.UnitY * height;
        Tint(ref _bottomTint, tint, _hull, _limbs);
    }

    private void Aim(Func<float, float> strokeAt, float t, Color tint)
    {
        _weaponsAtRest = false;
        Tint(ref _topTint, tint, _turret, _weapons);
        Move(_turret, _design.Turret, Vector3.Zero, strokeAt(t), t);
        for (var i = 0; i < _weapons.Length; i++)
        {
            var weapon = _design.Weapons[i];
            Move(_weapons[i], weapon, -_design.Turret.Joint, strokeAt(t - weapon.Lag), t);
        }
    }

    /// <summary>
    /// A part of the rig: its renderer, and its transform, which every pose moves. Kept side by side, so that a pose reaches
    /// the transform without waiting on the renderer's memory first.
    /// </summary>
    private readonly record struct Piece(MeshRenderer Look, Transform Place)
    {
        public SceneObject Object => Place.Owner;

        public static Piece Made(string name, Mesh mesh, Vector3 at, Material material)
        {
            var look = new SceneObject(name).At(at).Add(new MeshRenderer(mesh, material));
            return new Piece(look, look.Transform);
        }
    }
}
