namespace Vantor;

/// <summary>The top of a unit's model: it ties the mech's animations to the unit's attack.</summary>
public class UnitVisual : Component
{
    private Mech? m_mech;
    private Attack? m_attackComp;

    public Mech MyMech => m_mech ??= Require<Mech>();

    public Transform Muzzle => MyMech.Muzzle;

    public void BeginPlay(Unit a_unit)
    {
        MyMech.BeginPlay(a_unit);
        m_attackComp = a_unit.Get<Attack>();
        ToggleSubsToAttack(true);
        Transform.Pop();
    }

    public void EndPlay(Unit.EDestroyReason a_reason)
    {
        Transform.StopTweens();
        ToggleSubsToAttack(false);
        MyMech.EndPlay(a_reason);
    }

    /// <summary>The attack animation has reached the frame at which the shot leaves.</summary>
    public void OnShotAnimation() => m_attackComp?.OnAttack();

    public void OnShotEvent() => MyMech.OnShot();

    public void ToggleSubsToAttack(bool a_on)
    {
        if (a_on)
        {
            m_attackComp?.e_onShot += OnShotEvent;
        }
        else
        {
            m_attackComp?.e_onShot -= OnShotEvent;
        }
    }
}
