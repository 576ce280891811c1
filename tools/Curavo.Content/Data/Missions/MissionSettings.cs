using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Missions;

/// <summary>What all missions have in common, as written in content/data/missions/common.yaml.</summary>
public sealed class MissionSettings
{
    public List<ParStep> Par { get; init; } = [];

    /// <summary>The factor on every opponent's health, knowledge and impact, by the mission's level, before its own.</summary>
    public Curve Strength { get; init; } = 1;

    public int CommanderXpPerEnergy { get; init; }

    public Curve Gold { get; init; } = 0;

    public Curve DoctorXp { get; init; } = 0;

    public Drop Parts { get; init; } = new();

    public Drop Shards { get; init; } = new();

    public Amounts FirstWin { get; init; } = [];

    public int FirstWinShards { get; init; }

    public Amounts Finale { get; init; } = [];

    public static MissionSettings Read(DataBuilder data) => data.Read<MissionSettings>("missions/common.yaml");

    public ParStep ParAt(int level) => Par.FindLast(step => step.Level <= level) ?? new ParStep();

    /// <summary>Adds a battle and its opponents. Patients and the opponents' tactics take turns from row to row.</summary>
    public MissionData AddBattle(DataBuilder data, MissionData battle, BattleEntry entry, List<string> opponents)
    {
        var tactics = Enum.GetValues<DiseaseSelectionType>();
        data.Add(battle);
        battle.MissionDataVitaMapConfig = entry.Map;
        battle.BodyType = battle.Id % 2 == 0 ? MissionDataBodyType.Male : MissionDataBodyType.Female;
        battle.AiDiseaseSelectionType = tactics[battle.Id % tactics.Length];

        var par = ParAt(entry.Level);
        var strength = (float)(Strength[entry.Level] * entry.Strength);
        foreach (var doctorId in opponents)
        {
            var bot = data.Add(MissionDataDoctorItem.CreateGenericBotItem(doctorId));
            bot.MissionData_Id = battle.Id;
            (bot.Level, bot.StarRank, bot.GearTier) = (entry.Level, par.Stars, par.Gear);
            (bot.Ability1Level, bot.Ability2Level) = (par.Abilities[0], par.Abilities[^1]);
            bot.HpModifier = strength * entry.Stamina;
            bot.KnowledgeModifier = bot.ImpactModifier = strength;
            bot.CirculatoryModifier = bot.RespiratoryModifier = bot.NervousModifier = entry.Immunity;
        }

        return battle;
    }

    /// <summary>How far doctors have come, from one level up to the next step.</summary>
    public sealed class ParStep
    {
        public int Level { get; init; }

        public int Stars { get; init; } = 1;

        public int Gear { get; init; } = 1;

        /// <summary>The levels of the first and the second ability.</summary>
        public int[] Abilities { get; init; } = [1, 0];
    }

    /// <summary>Goods that a win brings by chance.</summary>
    public sealed class Drop
    {
        public int Kinds { get; init; } = 1;

        public int Amount { get; init; }

        /// <summary>In percent, for each kind.</summary>
        public int Chance { get; init; }
    }
}
