namespace Curavo.Game.Ui.Animations;

/// <summary>Draws for decoration. They have a source of their own, so that they never shift a seeded battle.</summary>
internal static class Chance
{
    private const int Seed = 1;

    private static Random source = new(Seed);

    static Chance() => GameLoop.Resetting += () => source = new Random(Seed);

    public static bool EvenOdds() => source.Next(2) == 1;

    public static float Between(float min, float max) => float.Lerp(min, max, source.NextSingle());

    public static Vector3 Between(Vector3 min, Vector3 max) => new(Between(min.X, max.X), Between(min.Y, max.Y), Between(min.Z, max.Z));

    /// <summary>Three factors, or one from the x range for all three axes.</summary>
    public static Vector3 Factors(Vector3 min, Vector3 max, bool keepAspectRatio) =>
        keepAspectRatio ? new Vector3(Between(min.X, max.X)) : Between(min, max);
}
