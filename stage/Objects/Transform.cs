namespace Stage;

/// <summary>An object's place in the tree and in space: x right, y up, z into the screen.</summary>
public partial class Transform : IDestructible
{
    /// <summary>Made by the first jolt: few transforms are ever jolted, and every step reads through the others.</summary>
    internal Jolts.Memories? Jolted;

    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;

    // The world matrix is worked out when it is read, not pushed down the tree when something above changes: a change
    // marks only its own transform, and a read compares each transform's count of workings with the one its child last
    // used. What was read since the last change anywhere is known to be current without that walk. Each change leaves a
    // number that no other change, on any thread, ever leaves, so that two scenes stepped side by side cannot hide one.
    private static long _lastChange;
    private static long _threadRanges;

    [ThreadStatic]
    private static long _lastChangeOfThread;

    private long _checkedAt = -1;
    private bool _isChanged = true;
    private int _workings;
    private int _parentWorkings;

    internal Transform()
    {
    }

    public SceneObject Owner { get; internal set; } = null!;

    public bool IsDestroyed => Owner.IsDestroyed;

    public Vector3 LocalPosition
    {
        get => _localPosition + Origin;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>The local rotation in degrees, each from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The product of the scales from the top of the tree down to here.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Setting it to a zero vector changes nothing.</summary>
    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = value.LengthSquared() > 1e-12f ? Rotations.Between(Vector3.UnitY, value) : Rotation;
    }

    /// <summary>From this object's space to the world's.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_checkedAt != Volatile.Read(ref _lastChange))
            {
                Refresh();
            }

            return ref _world;
        }
    }

    /// <summary>The point of the parent's space that <see cref="Offset"/> is measured from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this object's space; its origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns by angles in degrees about the object's own axes, or about the world's.</summary>
    public void Turn(Vector3 angles, Space space = Space.Self)
    {
        var turn = Rotations.FromAngles(angles);
        if (space == Space.Self)
        {
            LocalRotation = Quaternion.Normalize(LocalRotation * turn);
        }
        else
        {
            Rotation = Quaternion.Normalize(turn * Rotation);
        }
    }

    public override string ToString() => Owner.ToString();

    private protected void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkChanged();
        }
    }

    /// <summary>Marks the local placement as changed; only the first change after a reading needs to be counted.</summary>
    private protected void MarkChanged()
    {
        if (!_isChanged)
        {
            _isChanged = true;
            var change = _lastChangeOfThread != 0 ? _lastChangeOfThread + 1 : Interlocked.Add(ref _threadRanges, 1L << 40);
            Volatile.Write(ref _lastChange, _lastChangeOfThread = change);
        }
    }

    private void Refresh()
    {
        var now = Volatile.Read(ref _lastChange);
        var parent = Parent;
        var parentWorkings = 0;
        if (parent is not null)
        {
            _ = parent.WorldMatrix;
            parentWorkings = parent._workings;
        }

        if (_isChanged || parentWorkings != _parentWorkings)
        {
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            local.Translation = LocalPosition;
            _world = parent is null ? local : local * parent._world;
            (_isChanged, _parentWorkings) = (false, parentWorkings);
            _workings++;
        }

        _checkedAt = now;
    }
}

public enum Space
{
    World,
    Self,
}
