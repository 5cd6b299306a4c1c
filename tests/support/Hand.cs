namespace Stage.Testing;

/// <summary>What works the pointer in a test. This one speaks to Stage directly; another can go through a real window.</summary>
public class Hand
{
    public virtual void Press(Vector2 position) => Pointer.Press(position);

    public virtual void Move(Vector2 position) => Pointer.Move(position);

    public virtual void Release(Vector2 position) => Pointer.Release(position);

    public virtual void Click(Vector2 position)
    {
        Press(position);
        Release(position);
    }
}
