namespace Stage;

/// <summary>Angles are degrees, applied z, then x, then y. A positive turn about z is counter-clockwise on screen.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromAngles(Vector3 angles) => FromAngles(angles.X, angles.Y, angles.Z);

    /// <summary>The rotation's angles, each from 0 up to 360.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis: all of it is counted as yaw.
        var (y, z) = MathF.Abs(m.M32) < 0.99999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Positive(x), Positive(y), Positive(z));

        static float Positive(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        var dot = Vector3.Dot(from, to);
        return dot > -0.999999f
            ? Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot))
            : Quaternion.CreateFromAxisAngle(MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, MathF.PI);
    }

    /// <summary>The rotation whose z axis points along <paramref name="forward"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));

    /// <summary>Turns towards a rotation by at most so many degrees.</summary>
    public static Quaternion Toward(Quaternion from, Quaternion to, float maxDegrees)
    {
        var dot = MathF.Abs(Quaternion.Dot(from, to));
        return dot > 0.999999f
            ? to
            : Quaternion.Slerp(from, to, MathF.Min(1, maxDegrees / float.RadiansToDegrees(2 * MathF.Acos(dot))));
    }
}
