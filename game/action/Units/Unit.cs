namespace Vantor;

/// <summary>One fighter of either side. It begins and ends the targeting, movement, attack and model on its object.</summary>
public class Unit : Component
{
    public float m_destroyDelayInSeconds = 0.5f;
    public required Transform m_visualParent;

    private readonly ListenerList<Unit> m_deathListeners = new();
    private AttributeSet? m_attributes;
    private NearestEnemyUpdater? m_enemyUpdater;
    private Move? m_move;
    private CircleCollider? m_collider;
    private Attack? m_attack;
    private Health? m_health;
    private UnitVisual? m_visual;

    public enum EDestroyReason
    {
        NONE,
        KILL,
    }

    /// <summary>Every change of the unit's attributes by a value other than zero.</summary>
    public event AttributeSet.OnAttributeChange? e_onAttributeChange;

    /// <summary>Raised inside the change that leaves the unit without health.</summary>
    public event Action<Unit> e_onHealthReachedZero
    {
        add => m_deathListeners.Add(value);
        remove => m_deathListeners.Remove(value);
    }

    public UnitData? UData { get; private set; }

    public bool Alive => m_health.Exists() && m_health.IsAlive();

    /// <summary>Null until the model has loaded; the unit fights all the same.</summary>
    public UnitVisual? Visual => m_visual.Exists() ? m_visual : null;

    public Transform Muzzle => Visual?.Muzzle ?? Transform;

    /// <summary>The radius of the unit's body.</summary>
    public float Size => m_collider?.Radius ?? 0;

    public Unit? CurrentEnemy => m_enemyUpdater?.NearestEnemy;

    public int TeamId => Get<TeamTag>()?.teamId ?? 0;

    /// <summary>Without a record the unit stays idle.</summary>
    public void BeginPlay(UnitData? a_data)
    {
        if (a_data is null)
        {
            return;
        }

        UData = a_data;
        m_attributes = Require<AttributeSet>();
        m_attributes.AddAttributes(a_data.attributes);
        m_attributes.e_onAttributeChange += OnAttributeChangeEvent;
        m_enemyUpdater = Require<NearestEnemyUpdater>();
        m_enemyUpdater.BeginPlay(this);
        m_move = Require<Move>();
        m_move.BeginPlay(this);
        m_collider = Require<CircleCollider>();
        m_attack = Require<Attack>();
        m_attack.BeginPlay(this);
        m_health = Require<Health>();
        LoadVisual(a_data).Forget();
        Enabled = true;
    }

    /// <summary>Stops the unit and removes it: after a kill with a delay that leaves time for the wreck, else at once.</summary>
    public void EndPlay(EDestroyReason a_reason)
    {
        Visual?.EndPlay(a_reason);
        m_attributes?.e_onAttributeChange -= OnAttributeChangeEvent;
        m_attack?.EndPlay();
        m_move?.EndPlay();
        m_enemyUpdater?.EndPlay();
        if (a_reason == EDestroyReason.KILL && m_destroyDelayInSeconds > 0)
        {
            CallAfter(m_destroyDelayInSeconds, Owner.CustomDestroy);
        }
        else
        {
            Owner.CustomDestroy();
        }
    }

    public void ApplyAttributeModifier(AttributeModifier a_mf) => m_attributes?.ApplyAttributeModifier(a_mf);

    public float GetAttributeValue(Constants.EAttributes a_id) => m_attributes.GetAttributeValue(a_id);

    /// <summary>True when the model's animation takes the attack over and will release the shot itself.</summary>
    public bool OnAttackRequest() => Visual?.MyMech.OnAttackRequest() ?? false;

    private void OnAttributeChangeEvent(Attribute a_attribute, AttributeModifier a_mf)
    {
        var isHealth = a_attribute.id == (int)Constants.EAttributes.HEALTH;
        if (!isHealth)
        {
            m_move?.FollowAttributes(this);
            m_attack?.FollowAttributes(this);
        }

        if (a_mf.value == 0)
        {
            return;
        }

        if (isHealth && a_attribute.currentValue <= 0)
        {
            m_deathListeners.Raise(this);
        }
        else if (isHealth && a_mf.value < 0)
        {
            VantorStatics.PlayHitVFX(Transform.Position);
        }

        e_onAttributeChange?.Invoke(a_attribute, a_mf);
    }

    private async Task LoadVisual(UnitData a_data)
    {
        var visualId = a_data.GetPayloadData(Constants.Unit.PayloadKeys.VISUAL);
        var model = await Assets.Instantiate(
            $"{Constants.Path.UNIT_VISUALS_FOLDER}{visualId}.prefab", m_visualParent, LifetimeToken);
        if (model.Get<UnitVisual>() is { } visual)
        {
            m_visual = visual;
            visual.BeginPlay(this);
        }
        else
        {
            Log.Error("Unable to update unit visual! " + a_data.id, this);
            model.CustomDestroy();
        }
    }
}
