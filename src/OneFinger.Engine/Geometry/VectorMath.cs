namespace OneFinger.Engine.Geometry;

/// <summary>Directions, rotations and helpers for our space: left-handed, x right, y up, z forward, angles in degrees.</summary>
public static class VectorMath
{
    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.LengthSquared() > 1e-12f ? v / v.Length() : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public float Smallest => MathF.Min(v.X, MathF.Min(v.Y, v.Z));
        public float Largest => MathF.Max(v.X, MathF.Max(v.Y, v.Z));
        public bool IsAllFinite => float.IsFinite(v.X + v.Y + v.Z);

        /// <summary>The point on a level circle at a yaw from forward.</summary>
        public static Vector3 OnCircle(float yaw, float radius, float y = 0) => new(radius * Maths.Sin(yaw), y, radius * Maths.Cos(yaw));

        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * Maths.ToDegrees;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) => from + (to - from).Limited(maxStep);

        public Vector3 Limited(float maxLength) => v.LengthSquared() > maxLength * maxLength ? v.Normalized * maxLength : v;

        /// <summary>What is left of the vector in the plane with this unit normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => v - normal * Vector3.Dot(v, normal);

        public Vector3 AnyPerpendicular() => Vector3.Cross(v, MathF.Abs(v.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.LengthSquared() > 1e-12f ? v / v.Length() : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(v, z);
    }

    extension(Quaternion q)
    {
        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = q * Vector3.UnitZ, right = q * Vector3.UnitX;
                var level = forward.Flat.Length();
                var pitch = Maths.Atan2(-forward.Y, level);
                var (yaw, roll) = level > 1e-4f
                    ? (Maths.Atan2(forward.X, forward.Z), Maths.Atan2(right.Y, (q * Vector3.UnitY).Y))
                    : (Maths.Atan2(-right.Z, right.X), 0);
                return new(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
            }
        }

        /// <summary>The axis of the shortest turn, as long as its angle in radians.</summary>
        public Vector3 RotationVector
        {
            get
            {
                var axis = new Vector3(q.X, q.Y, q.Z) * (q.W < 0 ? -1 : 1);
                return axis.Normalized * 2 * MathF.Atan2(axis.Length(), MathF.Abs(q.W));
            }
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Roll about z, then pitch about x, then yaw about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The rotation whose forward is this direction; none for a zero direction.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            if (z == Vector3.Zero) return Quaternion.Identity;
            var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized;
            if (x == Vector3.Zero) x = z.AnyPerpendicular();
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            Vector3 a = from.Normalized, b = to.Normalized;
            var dot = Vector3.Dot(a, b);
            return dot < -0.99999f ? Quaternion.About(a.AnyPerpendicular(), 180) : Quaternion.Normalize(new(Vector3.Cross(a, b), 1 + dot));
        }

        public static float AngleBetween(Quaternion a, Quaternion b) => (b * a.Inverted).RotationVector.Length() * Maths.ToDegrees;

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            var angle = Quaternion.AngleBetween(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }
    }

    extension(Matrix4x4)
    {
        /// <summary>Scale, then rotate, then move.</summary>
        public static Matrix4x4 Place(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            m.X *= scale.X;
            m.Y *= scale.Y;
            m.Z *= scale.Z;
            m.Translation = position;
            return m;
        }
    }

    // Rounding noise just below zero would otherwise read back as 360.
    private static float FullTurn(float angle) => angle < -1e-3f ? angle + 360 : MathF.Max(angle, 0);
}
