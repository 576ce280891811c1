/*
 * Adds each tier's completion boost, its pieces and the slots that doctors wear them in. AddPiece
 * makes both a consumable and a gear item of the same name; AddSlots then finds the items by name,
 * so a tier's pieces go in before its slots. Slots are given to the cards that carry the role's
 * tag, so the tags and doctors must already be in the data.
 */
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Gear;

/// <summary>The gear, one file for each tier, and every doctor's slots.</summary>
public sealed class GearSource : IDataSource
{
    public void AddTo(DataBuilder data)
    {
        foreach (var (_, tier) in data.ReadFolder<GearTierFile>("gear"))
        {
            // The boost is filed under the next tier: completing tier 1 gives the row for tier 2.
            // Gear has no levels, so its curves are read at step 1.
            data.Add(new DoctorGearTierBoost { GearTier = tier.Tier + 1, MetaAttributes_Id = data.Add(tier.Completed.At(1)).Id });
            foreach (var (id, piece) in tier.Pieces)
            {
                AddPiece(data, tier, id, piece);
            }

            foreach (var (role, pieces) in tier.Slots)
            {
                AddSlots(data, tier, role, pieces);
            }
        }
    }

    private static void AddPiece(DataBuilder data, GearTierFile tier, string id, GearTierFile.Piece piece)
    {
        data.Entry(id);
        var good = data.AddConsumable(id, tier.Rarity, piece.Name, piece.Description);
        good.ShowInFrame = true;
        good.ConsumableCost_Id = data.AddCost(piece.Recipe);

        var stats = data.Add(piece.Stats.At(1));
        // The tier's power comes on top of the piece's own: 5 for the piece and 20 for the tier
        // give 25.
        stats.Val11 += tier.Power;
        // The item costs one of its own consumable, while the recipe above is what crafting that
        // consumable costs.
        var oneOfIt = data.AddCost(new Amounts { [id] = 1 });
        data.Add(new GearItem { Name = id, GearLevel = tier.Tier, MetaAttributes_Id = stats.Id, Cost_Id = oneOfIt });
    }

    private static void AddSlots(DataBuilder data, GearTierFile tier, string role, List<string> pieces)
    {
        data.Entry(role);
        var roleId = $"{data.IdOf<DoctorTag>(tag => tag.TagName == role, $"tag named {role}")}";
        var items = pieces.ConvertAll(name => data.IdOf<GearItem>(item => item.Name == name, $"piece of gear named {name}"));
        // Whole ids are compared after splitting, because a plain text search for 1 would also
        // find 12.
        foreach (var card in data.Rows<CardData>().Where(card => card.TagsArray.Split(';').Contains(roleId)).ToList())
        {
            // Slots count from 0 but the gates from 1, so slot 0 reads the curve at 1.
            foreach (var (slot, item) in items.Index())
            {
                data.Add(new GearSlotData
                {
                    Card_Id = card.Id,
                    GearItem_Id = item,
                    Tier = tier.Tier,
                    Slot = slot,
                    LevelGate = tier.Gates.Whole(slot + 1),
                });
            }
        }
    }
}
