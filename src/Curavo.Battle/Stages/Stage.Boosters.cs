using Curavo.Battle.Patient.Boosters;

namespace Curavo.Battle.Stages;

public partial class Stage
{
    private readonly List<BoosterBase> boosters = [];

    /// <summary>The boosters applied to this battle, in the order applied.</summary>
    public IReadOnlyList<BoosterBase> Boosters => boosters;

    /// <summary>Set while a saved state is restored into the stage, so nothing dealt at random is dealt again.</summary>
    public bool IsLoad { get; set; }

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

    public bool ContainsBooster(string id) =>
        boosters.Exists(booster => string.Equals(booster.Id, id, StringComparison.OrdinalIgnoreCase));
}
