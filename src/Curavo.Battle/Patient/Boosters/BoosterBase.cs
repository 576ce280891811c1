namespace Curavo.Battle.Patient.Boosters;

/// <summary>A named modifier of one battle, bought before it starts. The catalog's objects are shared, so none keeps state.</summary>
public class BoosterBase(string id, BoosterType type, int cost)
{
    private const double CostPerXpPoint = 35;

    public string Id { get; set; } = id;

    public BoosterType Type { get; set; } = type;

    public int Cost { get; set; } = cost;

    /// <summary>The price in experience points: a point per 35 of <see cref="Cost"/>, rounded up.</summary>
    public int XpPointsCost => (int)Math.Ceiling(Cost / CostPerXpPoint);

    public string DisplayName => ResourceManager.GetValue($"Booster.{Id}.Name");

    public string Description => ResourceManager.GetValue($"Booster.{Id}.Desc");

    /// <summary>Rewrites the battle's own data; the stage's catalog rows are its copies, so the change lasts the battle.</summary>
    public virtual void Init(Stage stage)
    {
    }

    public override string ToString() => $"{Type}.{Id}";
}
