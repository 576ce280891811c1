using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Goods;

/// <summary>One consumable, as it is written in content/data/goods.</summary>
public class GoodEntry
{
    public string Name { get; init; } = "";

    public string Description { get; init; } = "";

    public Rarity Rarity { get; init; } = Rarity.White;

    /// <summary>The picture's name, where it is not the consumable's own.</summary>
    public string Image { get; init; } = "";

    /// <summary>Shown in a frame of its rarity's colour, as gear is.</summary>
    public bool Framed { get; init; }

    /// <summary>For a pack, what one is worth.</summary>
    public Amounts Worth { get; init; } = [];

    /// <summary>For a pack, the gold that using one costs.</summary>
    public int GoldToUse { get; init; }

    /// <summary>What it is crafted from.</summary>
    public Amounts? Recipe { get; init; }

    public Consumable AddTo(DataBuilder data, string id)
    {
        data.Entry(id);
        var good = data.AddConsumable(id, Rarity, Name, Description);
        good.ImageName = Image;
        good.ShowInFrame = Framed;
        good.GoldCost = GoldToUse;
        good.ConsumableCost_Id = Recipe is null ? 0 : data.AddCost(Recipe);
        if (Worth.Count > 1)
            data.Problem("a pack is worth one kind of consumable only");

        foreach (var (name, amount) in Worth)
        {
            data.ConsumableId(name);
            (good.DerivedName, good.DerivedAmount) = (name, amount);
        }

        return good;
    }
}
