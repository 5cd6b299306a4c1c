/*
 * Moves a crate through a chain of tweens in which each arrival starts the next leg:
 * FallToTheDeliveryLine, MoveToFallPoint, FallToTheField, then OnFallOnTheField. BeginPlay stores
 * the route, the speed and the item that the later legs read, so it has to come first. On landing,
 * EndPlay shows the burst and tells listeners, and then the unit is spawned.
 */
namespace Vantor;

/// <summary>A crate that falls onto the conveyor, rides it, drops to the field and bursts into its unit.</summary>
public class DeliveryBox : Component
{
    private const float FALLING_SCALE = 0.75f;
    private const float TIPPING_SHARE = 0.1f;

    /// <summary>Units a second.</summary>
    public float m_fallSpeed = 2;

    private Item m_item = new();
    private float m_deliveryLineSpeed = 0.1f;
    private Vector3 m_fallPointOnTheDeliveryLine;
    private Vector3 m_fallPointOnTheField;

    public event Action<DeliveryBox>? e_onEndPlay;

    /// <param name="a_moveLine">The conveyor's start, its drop point and the landing point.</param>
    public void BeginPlay(Item a_item, float a_lineSpeed, IReadOnlyList<Vector3> a_moveLine)
    {
        m_deliveryLineSpeed = a_lineSpeed;
        m_fallPointOnTheDeliveryLine = a_moveLine[1];
        m_fallPointOnTheField = a_moveLine[2];
        m_item = new Item(a_item);
        RefreshVisual();
        Transform.Pop();
        // The ride runs towards lower X. With the drop point at X = -3, a crate at 2 takes the
        // conveyor, while one at -4 is already past it and falls straight to the field.
        if (Transform.Position.X <= m_fallPointOnTheDeliveryLine.X)
        {
            FallToTheField();
        }
        else
        {
            FallToTheDeliveryLine(a_moveLine[0]);
        }
    }

    public void EndPlay()
    {
        Audio.PlaySound(Constants.Sounds.DELIVERY_BOX_EXPLOSION, -1, Audio.ESFXType.IN_GAME);
        // Ends any turning or scaling still under way before listeners hear of the end, since
        // DeliveryLine answers the event by destroying the crate.
        Transform.StopTweens();
        TheObjectPool.Get(Constants.VFX.DELIVERY_BOX_EXPLOSION, Transform.Position, Quaternion.Identity);
        e_onEndPlay?.Invoke(this);
    }

    /// <summary>Every crate looks the same, whatever it holds.</summary>
    public void RefreshVisual()
    {
    }

    public void FallToTheDeliveryLine(Vector3 a_linePos)
    {
        // Saved before the random tilt, because the tween below has to bring the crate back to it
        // just as it lands.
        var upright = Transform.Rotation;
        Transform.Angles = new Vector3(Rng.Range(-90, 90), Rng.Range(-90, 90), Rng.Range(-90, 90));
        Transform.LocalScale = new Vector3(FALLING_SCALE);
        // The goal keeps the crate's own X, so it meets the line below where it started, not at
        // the conveyor's start.
        var seconds = Travel(a_linePos with { X = Transform.Position.X }, m_fallSpeed, MoveToFallPoint);
        Transform.TweenRotation(upright, seconds);
        Transform.TweenScale(1, seconds);
    }

    public void MoveToFallPoint()
    {
        Audio.PlaySound(Constants.Sounds.DELIVERY_BOX_IMPACT, -1, Audio.ESFXType.IN_GAME);
        Transform.Pop();
        var seconds = Travel(m_fallPointOnTheDeliveryLine, m_deliveryLineSpeed, FallToTheField);
        // Tipping fills the last tenth of the ride: on a ride of 5 seconds it waits 4.5 and then
        // turns for 0.5.
        Transform.TweenRotation(Rotations.FromAngles(Transform.Angles.X, 0, 45), seconds * TIPPING_SHARE)
            .WithDelay(seconds * (1 - TIPPING_SHARE));
    }

    public void FallToTheField()
    {
        var seconds = Travel(m_fallPointOnTheField, m_fallSpeed, OnFallOnTheField);
        var tumbled = Rotations.FromAngles(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(90, 180));
        Transform.TweenRotation(tumbled, seconds).WithEase(Ease.Linear);
        Transform.TweenScale(FALLING_SCALE, seconds);
    }

    public void OnFallOnTheField()
    {
        EndPlay();
        if (m_item.IsUnit())
        {
            ActionGameMode.Current?.Combat.SpawnUnit(GetUnitSpawnData(m_item));
        }
    }

    public CombatSpawnData GetUnitSpawnData(Item a_item) => new(a_item, Constants.Unit.Team.PLAYER, Transform.Position);

    /// <summary>Starts a straight leg and answers how long it takes.</summary>
    private float Travel(Vector3 a_goal, float a_speed, Action a_onArrival)
    {
        // Covering 3 units at speed 2 takes 1.5 seconds. Callers use the result to make turning
        // and scaling end with the leg. The speed must be above zero, as it divides the distance.
        var seconds = Vector3.Distance(Transform.Position, a_goal) / a_speed;
        Transform.TweenPosition(a_goal, seconds).WithEase(Ease.Linear).OnComplete(a_onArrival);
        return seconds;
    }
}
