/*
 * Goes through all pairs in the list once, when the component is created.
 */
namespace Kitwright;

/// <summary>Makes the listed colliders ignore each other.</summary>
public class IgnoreCollisions2D : Component
{
    public List<Collider2D> IgnoreUs = [];

    protected override void OnCreate()
    {
        for (var i = 0; i < IgnoreUs.Count; i++)
        {
            // Starting after i skips self-pairs and repeats.
            for (var j = i + 1; j < IgnoreUs.Count; j++)
            {
                IgnoreUs[i].Ignore(IgnoreUs[j]);
            }
        }
    }
}
