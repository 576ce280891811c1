/*
 * Writes a card, a shard, a stat row per level and the abilities for each doctor file. AddTo adds
 * the card first, because the rows and texts that follow are tied to its id or name. Average
 * stats, mastery and the ability ids come from the growth file, and the doctor's own factors scale
 * the averages. Tags are looked up among the rows that GrowthSource adds, so that source has to
 * run before this one.
 */
using Curavo.Content.Data.Goods;

namespace Curavo.Content.Data.Doctors;

/// <summary>The doctors, one file each: card, shard, levels and abilities.</summary>
public sealed class DoctorSource : IDataSource
{
    /// <summary>A system stat multiplies hits and, truncated, raises the other side's prices: 1 is neutral in both.</summary>
    private const float NoMastery = 1;

    public void AddTo(DataBuilder data)
    {
        var growth = data.Read<GrowthFile>(GrowthSource.File);
        var abilities = new AbilityMaker(data);
        foreach (var (id, doctor) in data.ReadFolder<DoctorFile>("doctors"))
        {
            var card = AddCard(data, id, doctor);
            AddShard(data, card);
            for (var level = 1; level <= growth.Levels; level++)
            {
                var stats = data.Add(StatsAt(level, doctor, growth));
                data.Add(new CardDataLevel { CardsData_Id = card.Id, LevelId = level, MetaAttributes_Id = stats.Id });
            }

            // Zip below stops at the shorter list, so without this check a missing or surplus
            // ability would go unnoticed.
            if (doctor.Abilities.Count != growth.Abilities.Count)
                data.Problem($"a doctor has {growth.Abilities.Count} abilities, not {doctor.Abilities.Count}");

            // Abilities pair up by position: the first in the doctor's file takes the first id in
            // the growth file, and as many levels as are listed there.
            foreach (var (ability, (abilityId, levels)) in doctor.Abilities.Zip(growth.Abilities))
            {
                abilities.Add(card, abilityId, levels.Count, ability);
            }
        }
    }

    /// <summary>
    /// The alignment is the first enum value whose name is among the tags, or the enum's zero value
    /// if none is.
    /// </summary>
    private static CardData AddCard(DataBuilder data, string id, DoctorFile doctor)
    {
        data.Text($"Doctor.{id}.Name", doctor.Name);
        data.Text($"Doctor.{id}.Personality", doctor.Personality);
        // The ids are stored joined by semicolons, such as "3;12", and both GoodsGroups and
        // GearSource split them again to find a tag's doctors.
        var tags = doctor.Tags.Select(name => data.IdOf<DoctorTag>(tag => tag.TagName == name, $"tag named {name}"));
        return data.Add(new CardData
        {
            Name = id,
            Visible = true,
            RosterOrder = doctor.Order,
            StartAtRank = doctor.Stars,
            TagsArray = string.Join(';', tags),
            AlignmentType = Enum.GetValues<AlignmentType>().FirstOrDefault(type => doctor.Tags.Contains(type.ToString())),
        });
    }

    private static void AddShard(DataBuilder data, CardData card)
    {
        // Every rank other than 1 and 2 ends up orange, 3 and above as well as 0.
        var rarity = card.StartAtRank switch
        {
            1 => Rarity.Blue,
            2 => Rarity.Purple,
            _ => Rarity.Orange,
        };
        // Rewards name shards through GoodsGroups.ShardOf, so this name has to match the format
        // used there.
        var shard = data.AddConsumable($"{card.Name}-Shard", rarity);
        // These are the keys of the doctor's texts, not the texts themselves.
        string[] about = [$"Doctor.{card.Name}.Name", $"Doctor.{card.Name}.Personality"];
        data.PatternText($"Consumable.{shard.Name}.Name", "Doctor.Shard.Name", about);
        data.PatternText($"Consumable.{shard.Name}.Description", "Doctor.Shard.Description", about);
    }

    /// <summary>
    /// Multiplies the average by the doctor's share: 200 health at a share of 1.1 gives 220. Power
    /// in Val11 is not scaled, so it is the same for all doctors of a level.
    /// </summary>
    private static MetaAttributes StatsAt(int level, DoctorFile doctor, GrowthFile growth)
    {
        var average = growth.Stats.At(level);
        return new MetaAttributes
        {
            Val1 = MathF.Round(average.Val1 * doctor.Health),
            Val2 = MathF.Round(average.Val2 * doctor.Knowledge, 1),
            Val3 = MathF.Round(average.Val3 * doctor.Impact, 1),
            Val4 = NoMastery,
            Val5 = StatFor(SystemName.Circulatory),
            Val6 = StatFor(SystemName.Respiratory),
            Val7 = StatFor(SystemName.Nervous),
            Val8 = StatFor(SystemName.Digestive),
            Val9 = StatFor(SystemName.Muscular),
            Val10 = StatFor(SystemName.Skeletal),
            Val11 = MathF.Round(average.Val11),
        };

        // Only the mastered system follows the growth curve; the others stay neutral at every
        // level.
        float StatFor(SystemName system) => system == doctor.Mastery ? (float)Math.Round(growth.Mastery[level], 2) : NoMastery;
    }
}
