namespace Kitwright;

/// <summary>Deactivates or removes its object when a particle effect has played.</summary>
public class DestroyOrDisableAfterPlay : Component
{
    public ParticleSystem? PS;
    public bool bDestroy;

    /// <summary>Further seconds of game time.</summary>
    public float Delay;

    protected override void OnEnable()
    {
        if (PS.Exists())
        {
            CallAfter(PS.Duration / PS.SimulationSpeed + Delay, Finish);
        }
    }

    protected override void OnDisable() => CancelCalls();

    private void Finish()
    {
        if (bDestroy)
        {
            Owner.CustomDestroy();
        }
        else
        {
            Owner.SetActive(false);
        }
    }
}
