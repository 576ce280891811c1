namespace Curavo.Game.Ui.Animations;

/// <summary>Turns a direction into a rotation.</summary>
internal static class Looking
{
    /// <summary>The upright rotation that points the z axis along a direction.</summary>
    public static Quaternion Along(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z)), 0);
}
