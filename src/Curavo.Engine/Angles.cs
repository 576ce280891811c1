/*
 * Converts between angles in degrees and quaternions, and reduces angles to one turn, so a pitch
 * of -10 read back from a rotation comes out as 350.
 */
using System.Numerics;

namespace Curavo.Engine;

/// <summary>Rotations as degrees about z, then x, then y.</summary>
public static class Angles
{
    private const float FullTurn = 360;
    private const float GimbalLimit = 0.99999f;

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 FromRotation(Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        // For a pure pitch M32 is minus its sine; the clamp keeps rounding just past 1 from
        // turning Asin into NaN.
        var pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1, 1));
        // Near a pitch of 90 or -90, z and y turn about the same axis, so z is set to 0 and y
        // takes the whole turn.
        var radians = MathF.Abs(matrix.M32) < GimbalLimit
            ? new Vector3(pitch, MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22))
            : new Vector3(pitch, MathF.Atan2(-matrix.M13, matrix.M11), 0);
        var degrees = Vector3.RadiansToDegrees(radians);
        return new Vector3(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
    }

    /// <summary>The same direction in [0, 360).</summary>
    public static float Wrap(float degrees) => (degrees % FullTurn + FullTurn) % FullTurn;

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float Between(float from, float to)
    {
        // From 350 to 10 this is 20; from 10 to 350 it is 340, which becomes -20 below.
        var turn = Wrap(to - from);
        return turn > FullTurn / 2 ? turn - FullTurn : turn;
    }
}
