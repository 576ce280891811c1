/*
 * Holds eight floats that can be reached by property or by SystemName, and does arithmetic across
 * them. The operators pass a per-system function to Combine, which reads and writes through the
 * two switches and returns this same object, so calls can be chained. Call Clone first when the
 * starting amounts must survive.
 */
namespace Curavo.Model.Tables.Conditions;

/// <summary>An amount for each body system that carries health. Arithmetic changes the object itself and returns it.</summary>
public sealed class AnatomyPoints(float defaultValue)
{
    public AnatomyPoints()
        : this(0)
    {
    }

    public float Circulatory { get; set; } = defaultValue;

    public float Digestive { get; set; } = defaultValue;

    public float Immune { get; set; } = defaultValue;

    public float Muscular { get; set; } = defaultValue;

    public float Nervous { get; set; } = defaultValue;

    public float Respiratory { get; set; } = defaultValue;

    public float Skeletal { get; set; } = defaultValue;

    public float Renal { get; set; } = defaultValue;

    /// <summary>
    /// Negative amounts count against positive ones: 5 and -5 with the rest at 0 give 0.
    /// </summary>
    public float Total => Circulatory + Digestive + Immune + Muscular + Nervous + Respiratory + Skeletal + Renal;

    public float GetPointsBySystem(SystemName system) => system switch
    {
        SystemName.Circulatory => Circulatory,
        SystemName.Respiratory => Respiratory,
        SystemName.Renal => Renal,
        SystemName.Nervous => Nervous,
        SystemName.Digestive => Digestive,
        SystemName.Muscular => Muscular,
        SystemName.Skeletal => Skeletal,
        SystemName.Immune => Immune,
        _ => 0,
    };

    /// <summary>
    /// The discard only turns the switch expression into a statement; the assignments inside its
    /// arms do the work. A system without an arm stores nothing, just as reading it gives 0.
    /// </summary>
    public void UpdateValueBySystem(SystemName system, float value) => _ = system switch
    {
        SystemName.Circulatory => Circulatory = value,
        SystemName.Respiratory => Respiratory = value,
        SystemName.Renal => Renal = value,
        SystemName.Nervous => Nervous = value,
        SystemName.Digestive => Digestive = value,
        SystemName.Muscular => Muscular = value,
        SystemName.Skeletal => Skeletal = value,
        SystemName.Immune => Immune = value,
        _ => 0,
    };

    public void AddValueBySystem(SystemName system, float value) =>
        UpdateValueBySystem(system, GetPointsBySystem(system) + value);

    /// <summary>
    /// Only the other operand is scaled: 10 plus 4 at a factor of 0.5 gives 12, and points itself
    /// stays unchanged.
    /// </summary>
    public AnatomyPoints Add(AnatomyPoints points, float multiplyFactor = 1) =>
        Combine(points, (own, other) => own + (other * multiplyFactor));

    public AnatomyPoints Substract(AnatomyPoints points) => Combine(points, (own, other) => own - other);

    public AnatomyPoints Multiply(AnatomyPoints points) => Combine(points, (own, other) => own * other);

    public AnatomyPoints Multiply(float value) => Combine(this, (own, _) => own * value);

    /// <summary>
    /// Scales first and then drops the sign, so -4 at a ratio of 0.5 becomes 2.
    /// </summary>
    public AnatomyPoints Abs(float ratio) => Combine(this, (own, _) => MathF.Abs(own * ratio));

    /// <summary>Moves every amount towards zero by a share of itself.</summary>
    public AnatomyPoints Inverse(float ratio) =>
        Combine(this, (own, _) => own > 0 ? own - (own * ratio) : own + MathF.Abs(own * ratio));

    /// <summary>
    /// A shallow copy is enough because the fields are all plain floats.
    /// </summary>
    public AnatomyPoints Clone() => (AnatomyPoints)MemberwiseClone();

    private AnatomyPoints Combine(AnatomyPoints points, Func<float, float, float> operation)
    {
        // Walks the enum by number, so a system numbered outside Circulatory to Immune would be
        // skipped by all the arithmetic.
        for (var system = SystemName.Circulatory; system <= SystemName.Immune; system++)
        {
            // Both operands are read before the write, so an object can safely be combined with
            // itself.
            UpdateValueBySystem(system, operation(GetPointsBySystem(system), points.GetPointsBySystem(system)));
        }

        return this;
    }
}
