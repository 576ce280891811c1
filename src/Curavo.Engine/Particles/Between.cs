namespace Curavo.Engine.Particles;

/// <summary>A number drawn anew for each particle. Write a plain number or a pair such as <c>(20, 40)</c>.</summary>
public readonly record struct Between(float Least, float Most)
{
    public static implicit operator Between(float exactly) => new(exactly, exactly);

    public static implicit operator Between((float Least, float Most) pair) => new(pair.Least, pair.Most);

    internal float Draw(Random chance) => float.Lerp(Least, Most, chance.NextSingle());
}
