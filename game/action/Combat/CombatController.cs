namespace Vantor;

/// <summary>Runs the waves of a level: it turns the machine's fills into units and strikes, and sees each wave decided.</summary>
public partial class CombatController : Component
{
    public required Template m_unitPrefab;

    /// <summary>Unlike other units it has no body that can be pushed, so the commander stands firm.</summary>
    public required Template m_unitCommanderPrefab;

    public required CombatEnemiesController m_enemies;
    public required DeliveryLine m_deliveryLine;
    public required CombatEnvironment m_environment;

    /// <summary>Game time between the decision of a wave and its result.</summary>
    public float m_gameOverDelayInSeconds = 2;

    private CombatState m_state = new();
    private HashSet<GearBase> m_gears = [];

    /// <summary>The waves progress and the result, raised before the reward is paid.</summary>
    public event Action<Int2, CombatResult>? e_onCombatOver;

    public event Action<bool>? e_onReviveResult;

    /// <summary>Never raised for the commander.</summary>
    public event Action<Unit>? e_onUnitHealthReachedZero;

    public event Action<Unit>? e_onSpawnNewUnit;

    public CombatEnemiesController Enemies => m_enemies;

    public CombatState State => m_state;

    public CombatEnvironment Env => m_environment;

    public bool IsRunning => m_state.State == CombatState.ECombatState.RUNNING;

    public void BeginPlay(ActionLevelData a_levelData)
    {
        m_environment.BeginPlay(a_levelData.environmentId);
        m_state = new CombatState();
        m_state.BeginPlay(SpawnCommander(), a_levelData, m_enemies);
        m_deliveryLine.BeginPlay();
        ClearLocalDifficultyRelief();
    }

    public void EndPlay() => m_deliveryLine.EndPlay();

    /// <summary>Starts a wave with the given fill gears.</summary>
    public void Begin(HashSet<GearBase> a_gears)
    {
        m_gears = a_gears;
        ToggleSubsToGears(true);
        m_state.PlayerCommander.e_onHealthReachedZero += OnCommanderDeath;
        m_state.CombatBegin();
        var spawnData = m_state.CurrentLevelData.enemiesData.GetSpawnDataForWave(m_state.WavesProgress.X);
        m_enemies.BeginPlay(this, spawnData, GetPlayerEffectiveDamageAndHealthPerSecond());
        m_deliveryLine.Begin();
    }

    /// <summary>Clears the field. A result that is still pending is dropped with its wave.</summary>
    public void End()
    {
        m_pendingResult?.Stop();
        m_deliveryLine.End();
        m_state.PlayerCommander.e_onHealthReachedZero -= OnCommanderDeath;
        ToggleSubsToGears(false);
        RemoveAllUnits();
        m_state.CombatEnd();
        m_enemies.EndPlay();
    }

    /// <summary>The damage and the health that the machine turns out each second.</summary>
    public Vector2 GetPlayerEffectiveDamageAndHealthPerSecond() =>
        m_gears.Aggregate(Vector2.Zero, static (a_sum, a_gear) => a_sum + a_gear.GetEffectiveDamageAndHealthPerSecond());

    private static void ClearLocalDifficultyRelief()
    {
        var relief = GameInstance.GetItem(Constants.Item.TYPE.STATS, Constants.Item.ID.ACTION_DIFFICULTY_DUMP_LOCAL);
        if (relief is not null && !GameInstance.Pay(relief))
        {
            Log.Error("Something went wrong! Please double check ACTION_DIFFICULTY_DUMP_LOCAL item");
        }
    }

    private void ToggleSubsToGears(bool a_on)
    {
        foreach (var gear in m_gears)
        {
            if (a_on)
            {
                gear.Get<FillGearOnTick>()?.e_onFulFill += OnGearFulfil;
            }
            else
            {
                gear.Get<FillGearOnTick>()?.e_onFulFill -= OnGearFulfil;
            }
        }
    }

    private void OnGearFulfil(GearBase a_gear)
    {
        if (a_gear.GetSpawnItem() is not { } item)
        {
            Log.Error("Fulfill gear carried item is null! Please fix it!", this);
        }
        else if (item.IsUnit())
        {
            m_deliveryLine.SpawnDeliveryBox(item, a_gear.Transform.Position, m_environment.PlayerUnitRndSpawnPosition);
        }
        else if (item.IsSupport())
        {
            LaunchSupport(item, a_gear.Transform.Position).Forget();
        }
    }

    private async Task LaunchSupport(Item a_item, Vector3 a_position)
    {
        var address = $"{Constants.Path.ACTION_SUPPORT_ITEMS_FOLDER}{a_item.id}.prefab";
        var strike = await Assets.Instantiate(address, a_position, Quaternion.Identity, token: LifetimeToken);
        strike.Require<ActionSupportObjectBase>().BeginPlay(a_item, m_state.PlayerCommander);
    }
}
