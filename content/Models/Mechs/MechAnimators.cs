namespace Vantor.Content;

/// <summary>The state machines of a mech's two halves, driven by "Moving", "Attack" and "Alive".</summary>
internal static class MechAnimators
{
    /// <summary>The share of a melee attack after which it does its damage.</summary>
    public const float BlowLands = 0.42f;

    private const string Alive = Mech.ALIVE_FLAG;
    private const string Idle = "Idle";
    private const string Moving = Mech.MOVING_FLAG;
    private const string Attack = Mech.ATTACK_TRIGGER;
    private const string Wreck = "Wreck";
    private const float WreckSeconds = 0.35f;

    private static readonly Transition[] Mortality =
    [
        new(null, Wreck, Transition.Is(Alive, false)),
        new(Wreck, Idle, Transition.Is(Alive, true)),
    ];

    private static readonly Transition[] ChassisTransitions =
    [
        .. Mortality,
        new(Idle, Moving, Transition.Is(Moving, true)),
        new(Moving, Idle, Transition.Is(Moving, false)),
    ];

    private static readonly Transition[] TurretTransitions =
    [
        .. Mortality,
        new(Idle, Attack, Transition.Triggered(Attack)),
        new(Attack, Attack, Transition.Triggered(Attack)),
        new(Attack, Idle, Transition.Finished),
    ];

    public static Animator Chassis(MechRig rig, Gait gait) => new()
    {
        States =
        [
            new(Idle, 1.6f, rig.Stand) { Loops = true },
            new(Moving, gait.Seconds, rig.Walk) { Loops = true },
            new(Wreck, WreckSeconds, rig.Collapse),
        ],
        Transitions = ChassisTransitions,
        RaisedFlags = [Alive],
    };

    /// <param name="onBlow">Called as a melee blow lands; none for a mech that shoots.</param>
    public static Animator Turret(MechRig rig, Action? onBlow) => new()
    {
        States =
        [
            new(Idle, 2.4f, rig.Scan) { Loops = true },
            onBlow is null ? new(Attack, 0.36f, rig.Recoil) : new(Attack, 0.45f, rig.Strike) { Events = [(BlowLands, onBlow)] },
            new(Wreck, WreckSeconds, rig.Topple),
        ],
        Transitions = TurretTransitions,
        RaisedFlags = [Alive],
    };
}
