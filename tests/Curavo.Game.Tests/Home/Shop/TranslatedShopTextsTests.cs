using Curavo.Game.Home.Shop;
using Curavo.Game.Modes.Events;

namespace Curavo.Game.Tests.Home.Shop;

/// <summary>
/// The shop's goods, ribbons and section buttons, and a mission's toggles, in every language, in boxes sized for English.
/// </summary>
public sealed class TranslatedShopTextsTests : ShopFixture
{
    /// <summary>The least size of a text that may shrink a little for a long translation; ribbons shrank to 15 in Russian.</summary>
    private const float LeastShrunkSize = 18;

    /// <summary>The least size of the game's type: a name or a description that must shrink further is worded shorter.</summary>
    private const float SmallestType = 20;

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void The_energy_refills_counts_stay_on_the_line_of_their_words(string language) =>
        InTheShop(language, () =>
        {
            Shop.Node.AddChild(EnergyRefillPanel.Create(out var panel));
            var text = panel.WatchAdDescriptionText;
            List<string> parted = [];
            foreach (var (energy, left) in new[] { (30, 2), (30, 12), (120, 1) })
            {
                text.Text = ShopScreen.EnergyAdText(energy, left);
                Host.Step();

                // A count neither ends a line with its word on the next nor stands alone at the start of one.
                string[] counts = [$"{energy}", $"{left}"];
                bool IsCount(string word) => counts.Contains(word.Trim('.', ':', '。'));
                if (EndsALineOn(text, IsCount) || text.Lines.Skip(1).Any(line => IsCount(line.Trim())))
                    parted.Add($"{energy}/{left}: {string.Join(" | ", text.Lines)}");
            }

            Assert.Empty(parted);
        });

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void Every_ribbon_section_and_tab_of_the_shop_and_a_missions_toggles_read_whole(string language) =>
        InTheShop(language, () =>
        {
            Shop.Node.AddChild(HardCurrencyListItem.Create(out var gems));
            Shop.Node.AddChild(ShopOfferPanelLarge.Create(out var offer));

            // A mission card takes its toggles' words as it is made.
            var mission = Shop.Node.AddChild(ChallengesEventMissionItem.Create()).Require<ChallengesEventMissionItem>();
            Dictionary<GenericButton, string> buttons = new()
            {
                [Shop.NavMainButton] = "Section.Main",
                [Shop.NavBlitzButton] = "Section.Blitz",
                [Shop.NavArenaButton] = "Section.Arena",
                [Shop.OffersButton] = "Tab.Offers",
                [Shop.PowerCoresButton] = "Tab.PowerCore",
                [Shop.KitsButton] = "Tab.Orbs",
                [Shop.SuppliesButton] = "Tab.Supplies",
            };
            foreach (var (button, key) in buttons)
                button.ButtonText!.Text = Texts.Get("Homescreen.Shop." + key);

            List<string> unreadable = [];
            void Check(string what, IEnumerable<Label> labels) =>
                unreadable.AddRange(labels
                    .Where(label => label.IsOverflowing || label.IsTruncated || label.ShownFontSize < LeastShrunkSize)
                    .Select(label => $"{what} {label.Node.Parent?.Name}/{label.Node.Name} at {label.ShownFontSize}: {string.Join(" | ", label.Lines)}"));

            foreach (var tag in Enum.GetValues<DisplayTagType>().Where(tag => tag != DisplayTagType.Undefined))
            {
                var text = Texts.Get("Homescreen.Shop.DisplayTagType." + tag, 50);
                gems.TagText.Text = text;
                offer.TagText.Text = text;
                Host.Step();
                Check(tag.ToString(), [gems.TagText, offer.TagText]);
            }

            Host.Step();
            Check("button", [.. buttons.Keys.Select(button => button.ButtonText!), mission.RosterInfoButton.ButtonText!, mission.MissionInfoButton.ButtonText!]);
            Assert.Empty(unreadable);
        });

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void Every_name_and_description_of_the_shops_goods_reads_whole_at_no_less_than_the_smallest_type(string language) =>
        InTheShop(language, () =>
        {
            Shop.Node.AddChild(HardCurrencyListItem.Create(out var pack));
            Shop.Node.AddChild(KitListItem.Create(out var kit));
            Shop.Node.AddChild(ShopSupplyListItem.Create(out var supply));
            Shop.Node.AddChild(ShopOfferPanelLarge.Create(out var offer));
            var data = DataLayer.Instance;
            var goods = data.GetTable<ShopHardCurrencyItem>().Select(row => (row.InternalId, Show: (Action)(() => pack.UpdateInfo(row)), Labels: new[] { pack.Title! }))
                .Concat(data.GetTable<ShopKit>().Select(row => (row.KitData.KitName, Show: (Action)(() => kit.UpdateInfo(row.KitData)), Labels: new[] { kit.Title!, kit.DescriptionText })))
                .Concat(data.GetTable<ShopSupplyData>().Select(row => ($"supply {row.Id}", Show: (Action)(() => supply.UpdateInfo(row)), Labels: new[] { supply.Title! })))
                .Concat(data.GetTable<ShopOffer>().Select(row => (row.TitleResourceKey, Show: (Action)(() => offer.UpdateInfo(row, 0)), Labels: new[] { offer.Title!, offer.DescriptionText })));

            List<string> unreadable = [];
            foreach (var (name, show, labels) in goods)
            {
                show();
                Host.Step();
                unreadable.AddRange(labels
                    .Where(label => label.IsOverflowing || label.IsTruncated || label.ShownFontSize < SmallestType)
                    .Select(label => $"{name} {label.Node.Name} at {label.ShownFontSize}: {string.Join(" | ", label.Lines)}"));
            }

            Assert.Empty(unreadable);
        });

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void A_doctors_title_on_a_supply_card_stays_on_the_line_of_the_name(string language) =>
        InTheShop(language, () =>
        {
            Shop.Node.AddChild(ShopSupplyListItem.Create(out var supply));
            List<string> parted = [];
            foreach (var name in DataLayer.Instance.GetTable<Consumable>().Select(goods => goods.DisplayName).Where(name => name.Length > 0))
            {
                supply.Title!.Text = name;
                Host.Step();

                // "Fragmentos de Dr." above "Styx": no line of a name ends on an abbreviated title.
                if (EndsALineOn(supply.Title, word => word.EndsWith('.') || word is "Dr" or "Dra"))
                    parted.Add(string.Join(" | ", supply.Title.Lines));
            }

            Assert.Empty(parted);
        });

    /// <summary>Whether a line of the label, other than its last, ends on a word that <paramref name="word"/> picks.</summary>
    private static bool EndsALineOn(Label label, Func<string, bool> word) =>
        label.Lines.SkipLast(1).Any(line => word(line.Trim().Split(' ')[^1]));

    // In the shop at its main counter, in the language given and back in English after.
    private void InTheShop(string language, Action check)
    {
        StartWithShop(30);
        OpenShop();
        Translations.In(language, check);
    }
}
