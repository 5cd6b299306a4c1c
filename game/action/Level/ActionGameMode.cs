using System.Collections;

namespace Vantor;

/// <summary>Owns one action level, from its set-up through its constructor and combat phases to its end.</summary>
public partial class ActionGameMode : GameMode
{
    public required UIAction m_ui;

    public enum EState
    {
        NONE,
        CONSTRUCTOR,
        COMBAT,
    }

    /// <summary>Raised after every switch, with the new state.</summary>
    public event Action<EState>? e_onStateChange;

    /// <summary>The action mode; null outside the action scene.</summary>
    public static ActionGameMode? Current => Get<ActionGameMode>();

    /// <summary>The action mode once it has initialised.</summary>
    public static ActionGameMode? Ready => Current is { Initialized: true } mode ? mode : null;

    public override EGameMode Type => EGameMode.ACTION;

    public EState CurrentState { get; private set; }

    public EState PreviousState { get; private set; }

    public ConstructorController Constructor { get; private set; } = null!;

    public CombatController Combat { get; private set; } = null!;

    public Gears Gears { get; private set; } = null!;

    public ActionCameraController CamController { get; private set; } = null!;

    public ActionLevelData CurrentLevelData { get; private set; } = null!;

    public static void ToggleSubsToStateChange(bool a_on, Action<EState> a_callback)
    {
        if (a_on)
        {
            Current?.e_onStateChange += a_callback;
        }
        else
        {
            Current?.e_onStateChange -= a_callback;
        }
    }

    /// <summary>Once the level has ended it stays as it is.</summary>
    public void SwitchState(EState a_newState)
    {
        if (m_hasEnded)
        {
            return;
        }

        if (a_newState == CurrentState)
        {
            Log.Error($"Already in state: {a_newState}", this);
            return;
        }

        (PreviousState, CurrentState) = (CurrentState, a_newState);
        Leave(PreviousState);
        Enter(CurrentState);
        e_onStateChange?.Invoke(CurrentState);
    }

    public override void EndPlay()
    {
        base.EndPlay();
        if (!Initialized)
        {
            return;
        }

        CamController.EndPlay();
        Combat.EndPlay();
        m_ui.EndPlay();
        Constructor.EndPlay();
        Gears.EndPlay();
    }

    protected override IEnumerator PreInit()
    {
        yield return base.PreInit();
        CurrentState = PreviousState = EState.NONE;
    }

    protected override IEnumerator InitRoutine()
    {
        yield return base.InitRoutine();

        // Before anything of the level begins, so that the machine does not turn, fill or tick behind the loader meanwhile.
        yield return PrepareFight();
        Combat.BeginPlay(CurrentLevelData);

        // The equipped set must be listening before the grid places the first gears.
        Gears.BeginPlay();
        Constructor.BeginPlay(CurrentLevelData.actionLevelConstructorData.initialGears);
        CamController.BeginPlay();
    }

    protected override void InitializeComponentsReferences()
    {
        Constructor = Owner.GetInChildren<ConstructorController>()!;
        Gears = Owner.GetInChildren<Gears>()!;
        Combat = Owner.GetInChildren<CombatController>()!;
        CamController = Owner.GetInChildren<ActionCameraController>()!;
    }

    protected override void InitializeGameModeStore()
    {
        Store = new ItemStore();
        CurrentLevelData = VantorConfigs.I!.action.GenerateData(GameInstance.MaxAvailableLevelIndex);
        Store.Add(CurrentLevelData.actionLevelConstructorData.initialItems, false);
    }

    protected override void PostInit()
    {
        base.PostInit();
        m_ui.BeginPlay(CurrentLevelData, Combat.State.WavesProgress);
        VantorAnalytics.LevelStart(CurrentLevelData.index);
        SwitchState(EState.CONSTRUCTOR);
    }

    private void Leave(EState a_state)
    {
        if (a_state == EState.CONSTRUCTOR)
        {
            Constructor.End();
        }
        else if (a_state == EState.COMBAT)
        {
            Combat.End();
        }
    }

    private void Enter(EState a_state)
    {
        if (a_state == EState.CONSTRUCTOR)
        {
            Constructor.Begin();
        }
        else if (a_state == EState.COMBAT)
        {
            Combat.Begin(Gears.GetGearsForCombat());
        }
    }
}
