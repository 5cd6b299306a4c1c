/*
 * Loads boxes asynchronously, sends them along the conveyor and tracks those under way in m_boxes.
 * BeginPlay fills the attributes that Speed reads, Begin makes the cancel token and starts the
 * moving parts, and End stops them and drops what is left. Landed and dropped boxes both go out
 * through OnBoxEndPlayEvent, which untracks and destroys them.
 */
namespace Vantor;

/// <summary>The conveyor that carries each unit the machine makes, in a box, from its gear to the field.</summary>
public class DeliveryLine : Component
{
    /// <summary>Where boxes leave the conveyor.</summary>
    public required Transform m_fallPoint;

    public IReadOnlyList<DeliveryLineScrolling> m_scrolling = [];
    public IReadOnlyList<Rotate> m_rotates = [];

    private readonly List<DeliveryBox> m_boxes = [];
    private AttributeSet? m_attributes;
    /// <summary>
    /// Made anew by each Begin, because a cancelled source cannot be used again. A load requested
    /// before the first Begin gets the default token, which never cancels.
    /// </summary>
    private CancellationTokenSource? m_cancelToken;

    /// <summary>
    /// Read when a box sets off, and the box keeps that value, so a later change affects only boxes
    /// launched after it.
    /// </summary>
    public float Speed => m_attributes.GetAttributeValue(Constants.EAttributes.SPEED);

    public void BeginPlay()
    {
        m_attributes = Require<AttributeSet>();
        if (GameInstance.GetItem(Constants.Item.TYPE.EXTRA, Constants.Item.ID.DELIVERY_LINE) is { } item)
        {
            m_attributes.FillFromExtra(item);
        }
        else
        {
            Log.Error("No delivery line item in the player inventory!", this);
        }
    }

    public void Begin()
    {
        m_cancelToken = new CancellationTokenSource();
        ToggleConveyor(true);
    }

    public void End()
    {
        ToggleConveyor(false);
        EndPlay();
    }

    /// <summary>Drops every delivery under way, so that no unit arrives later.</summary>
    public void EndPlay()
    {
        // A box that is still loading is not in m_boxes yet, so the loop below cannot reach it;
        // the token does.
        m_cancelToken?.Cancel();
        while (m_boxes.Count > 0)
        {
            // Bypasses the box's own EndPlay, so a dropped box neither bursts nor delivers. Each
            // call shortens the list, which is what ends the loop.
            OnBoxEndPlayEvent(m_boxes[^1]);
        }
    }

    public void SpawnDeliveryBox(Item? a_item, Vector3 a_position, Vector3 a_finalPositionOnTheField) =>
        SpawnBoxTask(a_item, a_position, a_finalPositionOnTheField).Forget();

    public async Task SpawnBoxTask(Item? a_item, Vector3 a_position, Vector3 a_finalPositionOnTheField)
    {
        if (a_item is null)
        {
            Log.Error("Unable to spawn delivery box!", this);
            return;
        }

        var loaded = await Assets.Instantiate(
            Constants.Path.DELIVERY_BOX_PREFAB, a_position, Transform.Rotation, Transform, m_cancelToken?.Token ?? default);
        if (loaded.Get<DeliveryBox>() is { } box)
        {
            // Tracked before it starts moving, so its end is heard however short its route is.
            ToggleBox(box, true);
            box.BeginPlay(a_item, Speed, [Transform.Position, m_fallPoint.Position, a_finalPositionOnTheField]);
        }
    }

    public void ToggleBox(DeliveryBox a_box, bool a_on)
    {
        if (a_on)
        {
            m_boxes.Add(a_box);
            a_box.e_onEndPlay += OnBoxEndPlayEvent;
        }
        else
        {
            m_boxes.Remove(a_box);
            a_box.e_onEndPlay -= OnBoxEndPlayEvent;
        }
    }

    public void OnBoxEndPlayEvent(DeliveryBox a_box)
    {
        // Done even for a box that no longer exists, or the loop in EndPlay would never finish.
        ToggleBox(a_box, false);
        if (a_box.Exists())
        {
            a_box.Transform.StopTweens();
            a_box.Owner.CustomDestroy();
        }
    }

    private void ToggleConveyor(bool a_on)
    {
        foreach (var part in m_scrolling.Concat<Component>(m_rotates))
        {
            part.Enabled = a_on;
        }
    }
}
