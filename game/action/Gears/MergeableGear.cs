namespace Vantor;

/// <summary>Lets a merge gear swallow another that is dropped on it.</summary>
public class MergeableGear : Component
{
    public bool Merge(MergeableGear? a_other)
    {
        if (Get<Gear_Merge>() is not { } gear || a_other?.Get<Gear_Merge>() is not { } other || !gear.Merge(other))
        {
            return false;
        }

        other.Discard();
        return true;
    }
}
