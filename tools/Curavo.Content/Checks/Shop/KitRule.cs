/*
 * Checks the kits, the loot tables they draw from and the text of the free-gems card, and hands
 * what it finds to CheckedContent. Check first compares the names the game uses with the kit rows,
 * then sends each kit through CheckKit, and only after that looks at two special kits: the one
 * sold on the gold screen and the one behind the free-gems card. CheckFreeGems works out the range
 * of gems from the kit's loot and compares it with the digits in each language's text. The loot
 * tables are walked last, whether or not a kit uses them.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Curavo.Content.Checks.Shop;

/// <summary>
/// Every kit that the game names exists, can be opened, and draws something from each of its three slots. The shop's
/// free-gems card says how many gems the kit behind it gives.
/// </summary>
public sealed partial class KitRule : IContentRule
{
    private const string File = "data/shop/kits.yaml";
    private const string FreeGemsAmount = "Homescreen.Shop.HardCurrency.HardCurrencyPackFREE.Qty";

    // An ad or the free kit's clock brings exactly this many fragments, and the screen then opens the kit.
    private static readonly Dictionary<string, int> FixedCosts = new()
    {
        [MetaStateSettings.FreeKitId] = MetaStateSettings.FreeKitRefillPerPeriod,
        [MetaStateSettings.AdKitId] = MetaStateSettings.AdKitFragmentAmount,
        [MetaStateSettings.AdGoldKitId] = MetaStateSettings.AdGoldKitFragmentAmount,
    };

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below FixedCosts, whose keys it
    /// reads.
    /// </summary>
    private static readonly string[] NamedByTheGame =
        [.. FixedCosts.Keys, MetaStateSettings.CashKitId, NewPlayer.TutorialKit];

    public void Check(CheckedContent content)
    {
        var kits = content.Rows<KitData>();
        foreach (var missing in NamedByTheGame.Except(kits.Select(kit => kit.KitName)))
        {
            content.Fail(File, missing, "the game asks for this kit by name");
        }

        foreach (var kit in kits)
        {
            CheckKit(content, kit);
        }

        // Without the cash kit there is no shelf to judge, and its absence was already reported
        // above, so the shelves count only inside the null check.
        var cashKit = kits.FirstOrDefault(kit => kit.KitName == MetaStateSettings.CashKitId);
        var cashShelves = content.Rows<ShopKit>().Where(shelf => shelf.KitData_Id == cashKit?.Id).ToList();
        if (cashKit is not null)
        {
            // The list pattern matches exactly one shelf, in the main shop: no shelf, two shelves,
            // or one shelf in another shop all fail.
            content.Require(
                cashShelves is [{ ShopType: ShopType.Main }], cashKit, "the gold screen sells this kit once, in the main shop");
        }

        if (kits.FirstOrDefault(kit => kit.KitName == MetaStateSettings.AdGoldKitId) is { } gemsKit)
            CheckFreeGems(content, gemsKit);

        foreach (var table in content.Rows<LootTableData>())
        {
            content.RequireTexts(table, $"Homescreen.LootTable.{table.ToolTableName}");
            content.Require(table.LootTableItems.Count > 0, table, "a loot table needs an entry");
            foreach (var entry in table.LootTableItems)
            {
                content.Require(entry is { Amount: > 0, Weight: > 0 }, entry, "an entry needs an amount and a weight above 0");
            }
        }
    }

    // The card shows a text where the packs show their amount: it names the least and the most that the kit gives.
    private static void CheckFreeGems(CheckedContent content, KitData kit)
    {
        // Each slot becomes one list of everything it can draw, with the entries of its tables
        // merged. A missing table adds nothing, and slots left empty are dropped because Min and
        // Max below throw on an empty list.
        var slots = kit.KitDataItems.GroupBy(item => item.SlotId)
            .Select(slot => slot.SelectMany(item => item.LootTableData?.LootTableItems ?? []).ToList())
            .Where(draws => draws.Count > 0)
            .ToList();
        // With no slots, All below would be true and both sums 0, so the card would be asked to
        // name 0 to 0 gems.
        if (slots.Count == 0)
            return;

        // The amounts can be added up only if they count the same thing, so one draw of anything
        // else ends the check before the sums.
        if (!slots.All(draws => draws.All(draw => draw.Consumable?.Name == MetaStateSettings.HardCurrencyId)))
        {
            content.Fail(File, kit.KitName, "the free-gems card opens this kit, which must give gems alone");
            return;
        }

        // Counts one draw from each slot and ignores the weights. Slots that can give 5 or 10, 5
        // or 20, and 10 make a least of 20 and a most of 40.
        var least = slots.Sum(draws => draws.Min(draw => draw.Amount));
        var most = slots.Sum(draws => draws.Max(draw => draw.Amount));
        foreach (var (code, texts) in content.Languages)
        {
            // The runs of digits must be exactly the least and then the most, so the text names
            // the number twice when both are equal. A grouped "1,000" would read as 1 and 0 and
            // fail, as does a missing text, which holds no numbers.
            var shown = Digits().Matches(texts.GetValueOrDefault(FreeGemsAmount) ?? "").Select(found => int.Parse(found.Value, CultureInfo.InvariantCulture)).ToList();
            if (!shown.SequenceEqual([least, most]))
                content.Fail($"lang/{code}", FreeGemsAmount, $"must name the {least} to {most} gems that the free-gems kit gives");
        }
    }

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    private static void CheckKit(CheckedContent content, KitData kit)
    {
        var name = kit.KitName;
        content.RequireTexts(kit, $"Homescreen.Shop.Kits.Name.{name}", $"Homescreen.Shop.Kits.Description.{name}");
        content.RequirePicture(kit, $"Images/Kits/{name}");
        content.RequirePicture(kit, $"Images/Kits/{name}_Large");
        content.Require(kit.FragmentCost > 0, kit, "a kit must cost fragments to open");
        if (FixedCosts.TryGetValue(name, out var fragments))
            content.Require(kit.FragmentCost == fragments, kit, $"it must open at {fragments} fragments, which is what arrives at a time");

        // Slots count from 1. The count is required apart from the weights, since All is true for
        // a slot without draws.
        for (var slot = 1; slot <= KitData.SlotCount; slot++)
        {
            var draws = kit.KitDataItems.Where(item => item.SlotId == slot).ToList();
            content.Require(draws.Count > 0, kit, $"slot {slot} draws nothing");
            content.Require(draws.All(item => item.Weight > 0), kit, $"every draw of slot {slot} needs a weight above 0");
        }

        // The loop above never looks at an item filed under slot 0 or past the last slot, so those
        // are caught here.
        content.Require(
            kit.KitDataItems.All(item => item.SlotId is >= 1 and <= KitData.SlotCount), kit, $"a kit has slots 1 to {KitData.SlotCount}");
    }
}
