namespace Curavo.Battle.Stages;

// Stands in for the boosters of a stage until their catalogue is in place.
public partial class Stage
{
    /// <summary>Whether a booster of this id, in any letter case, has been applied.</summary>
    public bool ContainsBooster(string id) => BoosterIds.Exists(owned => owned.Equals(id, StringComparison.OrdinalIgnoreCase));

    public void AddBooster(string id) => BoosterIds.Add(id);
}
