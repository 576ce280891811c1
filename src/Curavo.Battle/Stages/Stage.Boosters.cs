using Curavo.Battle.Patient.Boosters;

namespace Curavo.Battle.Stages;

public partial class Stage
{
    private readonly List<BoosterBase> boosters = [];

    /// <summary>The boosters applied to this battle, in the order applied.</summary>
    public IReadOnlyList<BoosterBase> Boosters => boosters;

    /// <summary>Applies the catalog's booster of that id; an unknown id changes nothing.</summary>
    public void AddBooster(string id)
    {
        if (BoosterDictionary.Instance.FindById(id) is not { } booster)
        {
            return;
        }

        boosters.Add(booster);
        BoosterIds.Add(booster.Id);
        booster.Init(this);
    }

    /// <summary>Whether the battle holds a booster of that id, in any letter case.</summary>
    public bool ContainsBooster(string id) =>
        boosters.Exists(booster => string.Equals(booster.Id, id, StringComparison.OrdinalIgnoreCase));
}
