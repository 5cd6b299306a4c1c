namespace Vantor;

/// <summary>A gear on the grid: its record, its attributes, and the events that its behaviours and its widget follow.</summary>
public partial class GearBase : Component
{
    /// <summary>Every second gear from the engine is turned by half a tooth, so that neighbours mesh.</summary>
    private const float HALF_TOOTH_DEGREES = 22.5f;

    protected GearVisual? m_visual;

    private UIGearBase? m_ui;
    private AttributeSet? m_attributes;

    public event Action<GearBase>? e_onBeginPlay;

    public event Action<GearBase>? e_onEndPlay;

    /// <summary>The engine has struck this gear.</summary>
    public event Action<GearBase>? e_onTickStart;

    /// <summary>The engine has struck this gear's chain.</summary>
    public event Action? e_onTickEvent;

    public event Action<ActionGameMode.EState>? e_onActionGameModeStateChange;

    public GearSlot? PreviousSlot { get; private set; }

    /// <summary>Null while the gear is dragged.</summary>
    public GearSlot? Slot { get; private set; }

    public GearData MyData { get; private set; } = null!;

    public int ManhattanDistanceToTheEngine { get; private set; }

    public bool Initialized { get; private set; }

    public AttributeSet Attributes => m_attributes ??= Require<AttributeSet>();

    public float ChainCoefficient => GetAttributeValue(Constants.EAttributes.CHAIN_COEFFICIENT);

    public int Level => GetAttributeValue(Constants.EAttributes.LEVEL).RoundToInt();

    /// <summary>Begins from scratch, also when the object comes out of the pool a second time.</summary>
    public virtual void BeginPlay(GearData a_data, int a_level)
    {
        MyData = a_data;
        Attributes.AddAttributes(a_data.attributes);
        Attributes.SetAttribute(new Attribute { id = (int)Constants.EAttributes.LEVEL, currentValue = a_level });

        // These come from the gear's upgrades in the lobby, not from its level on the grid.
        Attributes.ApplyLevelModifiers(GameInstance.GetItem(Constants.Item.TYPE.GEAR, a_data.id));
        Attributes.e_onAttributeChange += OnAttributeChangeEvent;
        m_visual = Owner.GetInChildren<GearVisual>();
        RefreshVisual();
        m_ui = Owner.GetInChildren<UIGearBase>();
        m_ui?.BeginPlay(this);
        Initialized = true;
        e_onBeginPlay?.Invoke(this);
    }

    public virtual void EndPlay()
    {
        m_attributes?.e_onAttributeChange -= OnAttributeChangeEvent;
        e_onEndPlay?.Invoke(this);
        m_ui?.EndPlay();
        m_visual?.EndPlay();
    }

    /// <summary>Ends a gear that is off the grid and returns it to the pool.</summary>
    public void Discard()
    {
        EndPlay();
        Owner.CustomDestroy();
    }

    public virtual string GetVisualId() => MyData.visualId;

    public virtual void RefreshVisual() => m_visual?.BeginPlay(this);

    public virtual void OnActionGameStateChange(ActionGameMode.EState a_state) => e_onActionGameModeStateChange?.Invoke(a_state);

    public virtual void OnAdd(GearSlot a_slot, int a_manhattanDistance)
    {
        Slot = a_slot;
        if (a_manhattanDistance > 0)
        {
            ManhattanDistanceToTheEngine = a_manhattanDistance;
            m_visual?.Transform.StopTweens();
            m_visual?.Transform.LocalAngles = new Vector3(0, 0, int.IsEvenInteger(a_manhattanDistance) ? HALF_TOOTH_DEGREES : 0);
        }
    }

    public virtual void OnRemove()
    {
        (PreviousSlot, Slot) = (Slot, null);
        ClearAllConnections();
    }

    public virtual void TickStart() => e_onTickStart?.Invoke(this);

    public virtual void Tick() => e_onTickEvent?.Invoke();

    /// <summary>The machine has changed: a gear came, went or levelled up.</summary>
    public virtual void OnGearsRebuild()
    {
    }

    /// <summary>The damage and the health that the gear puts on the field each second.</summary>
    public virtual Vector2 GetEffectiveDamageAndHealthPerSecond() => Vector2.Zero;

    /// <summary>What a completed fill gives, at the gear's level; null for a gear without a payload.</summary>
    public Item? GetSpawnItem() => MyData.GetPayloadItem(0) is { } payload ? new Item(payload) { max = Level } : null;

    public float GetAttributeValue(Constants.EAttributes a_id) => m_attributes.GetAttributeValue(a_id);

    protected virtual void OnAttributeChangeEvent(Attribute a_attribute, AttributeModifier a_mf)
    {
    }
}
