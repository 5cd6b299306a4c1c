namespace Vantor.Content;

/// <summary>Above the place where a mech's model is loaded: it adapts that place to the size of whichever mech arrives.</summary>
internal sealed class MechHolder(Action<Stature> fit) : Component
{
    public void Fit(Stature mech) => fit(mech);
}
