/*
 * Holds one fixed table of multipliers, shared through a single instance. GetBuffValue looks up a
 * type's multiplier, and GetChange turns it into a difference to add to a value. The product is
 * cut toward zero before the subtraction, so 5 under OffenceDown gives 2 - 5 = -3, while 5 under
 * OffenceUp gives 7 - 5 = 2.
 */
namespace Curavo.Battle.Stages.Buffs;

/// <summary>The catalogue of turn-based buffs.</summary>
public sealed class BuffInfo
{
    private BuffInfo()
    {
    }

    public static BuffInfo Instance { get; } = new();

    /// <summary>With <see cref="BuffYLookup"/>, the curve from a ratio of stats to a chance of resisting.</summary>
    public IReadOnlyList<double> BuffXLookup { get; } = [0, 0.5, 1, 1.25, 2, 10000];

    /// <summary>
    /// Pairs with the ratios by index, so both lists need the same length: a ratio of 1 belongs to
    /// 0.6, and 1.25 to 0.9.
    /// </summary>
    public IReadOnlyList<double> BuffYLookup { get; } = [0, 0.25, 0.6, 0.9, 1, 1];

    /// <summary>
    /// A multiplier of 1, as for Stun, makes GetChange return 0.
    /// </summary>
    public IReadOnlyList<Buff> AllBuffs { get; } =
    [
        new(BuffType.OffenceUp, 1.5f, Positive: true),
        new(BuffType.OffenceDown, 0.5f, Positive: false),
        new(BuffType.SpeedUp, 1.5f, Positive: true),
        new(BuffType.SpeedDown, 0.5f, Positive: false),
        new(BuffType.ResistUp, 1.5f, Positive: true),
        new(BuffType.ResistDown, 0.5f, Positive: false),
        new(BuffType.Blind, 1, Positive: false),
        new(BuffType.Stun, 1, Positive: false),
        new(BuffType.Silence, 1, Positive: false),
        new(BuffType.Inhibition, 1, Positive: false),
        new(BuffType.SystemSpeedUp, 1.5f, Positive: false),
        new(BuffType.SystemSpeedDown, 0.5f, Positive: false),
        new(BuffType.SystemOffenceUp, 1.5f, Positive: false),
        new(BuffType.SystemOffenceDown, 0.5f, Positive: false),
        new(BuffType.SystemTaunt, 1, Positive: false),
        new(BuffType.SystemStealth, 1, Positive: false),
        new(BuffType.SystemProtectionUp, 0.5f, Positive: false),
        new(BuffType.SystemProtectionDown, 1.5f, Positive: false),
        new(BuffType.SystemRegeneration, 0.5f, Positive: false),
    ];

    /// <summary>
    /// Null for a type without a row, such as one added to the enum only.
    /// </summary>
    public Buff? this[BuffType buffType] => AllBuffs.FirstOrDefault(buff => buff.BuffType == buffType);

    /// <summary>
    /// Throws where the indexer returns null, so GetChange fails too for a type that has no row.
    /// </summary>
    public float GetBuffValue(BuffType type) =>
        this[type]?.Value ?? throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such buff.");

    /// <summary>The change that a buff of this type makes to a value.</summary>
    public int GetChange(int value, BuffType type) => (int)(GetBuffValue(type) * value) - value;
}
