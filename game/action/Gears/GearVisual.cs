using System.Collections;

namespace Vantor;

/// <summary>Holds a gear's model, which it loads by the gear's visual id.</summary>
public class GearVisual : Component
{
    private GearBase? m_gear;
    private CancellationTokenSource? m_load;

    /// <summary>Replaces the model; one that is still loading never arrives.</summary>
    public void BeginPlay(GearBase a_gear)
    {
        m_gear = a_gear;
        foreach (var child in Transform.Children.ToArray())
        {
            child.Owner.CustomDestroy();
        }

        m_load?.Cancel();
        m_load = new CancellationTokenSource();
        var address = $"{Constants.Path.GEARS_VISUALS_PREFABS_FOLDER}VISUAL_{a_gear.GetVisualId()}.prefab";
        StartRoutine(AnnounceRoutine(Assets.Instantiate(address, Transform, m_load.Token)));
    }

    public void EndPlay() => Transform.StopTweens();

    private IEnumerator AnnounceRoutine(Task a_load)
    {
        yield return a_load;
        m_gear?.Transform.Pop();
    }
}
