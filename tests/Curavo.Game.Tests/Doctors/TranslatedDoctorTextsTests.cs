using Curavo.Game.App;
using Curavo.Game.Doctors.Roster;
using Curavo.Game.Modes.Arena;

namespace Curavo.Game.Tests.Doctors;

/// <summary>Every doctor's name, traits, story and masteries, in every language, in the boxes that were sized for English.</summary>
public sealed class TranslatedDoctorTextsTests : DoctorsFixture
{
    /// <summary>The least size of body text; the story shrank to 14 in German and Russian.</summary>
    private const float LeastSize = 20;

    /// <summary>The least size of a text that may shrink a little for a long translation; the traits once shrank to 16.</summary>
    private const float LeastShrunkSize = 18;

    /// <summary>The size of a trait's letters: the size of every tag, unless the trait is too long for a row of its own.</summary>
    private static readonly float TraitSize = TextStyle.Tag.Size;

    /// <summary>The scale of the smallest doctor cards, in an event mission's roster.</summary>
    private const float LeastCardScale = 0.72f;

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void Each_doctors_name_in_an_opponents_squad_and_on_the_doctors_screen_and_its_traits_story_and_masteries_show_whole(string language)
    {
        List<string> doctors = [];
        StartWithDoctors(30, (_, tables) => doctors.AddRange(tables.GetTable<CardData>().Where(card => card.Visible).Select(card => card.Name)));
        OpenDoctor(doctors[0]);
        var story = Detail.DoctorDesc;
        var heading = Detail.Node.Child("LeftPanel/Mastery/Heading")!.Require<Label>();
        var energy = Detail.Node.Child("LeftPanel/Record/EnergyTitle")!.Require<Label>();
        var name = Detail.Node.AddChild(SocialSquadMemberInfoIcon.Create()).Require<SocialSquadMemberInfoIcon>().DoctorName;
        var title = Manager.TopBar.ScreenTitle;
        var english = ResourceManager.CurrentCulture;
        Translations.Load(language);
        List<Label> traits = [];
        float LeastSizeOf(Label label) => label == story ? LeastSize : traits.Contains(label) && !AloneInItsRow(label) ? TraitSize : LeastShrunkSize;

        // A pill that shares its row could have wrapped to the next one instead of shrinking.
        bool AloneInItsRow(Label trait) =>
            traits.Count(other => MathF.Abs(other.Node.Parent!.CanvasRect.Min.Y - trait.Node.Parent!.CanvasRect.Min.Y) < 1) == 1;

        // The rows for traits, with a hair of room for the rounding of a pill laid at their very edge.
        Area Rows() => Detail.DoctorTraits.CanvasRect.Expanded(0.5f);
        try
        {
            List<string> unfitted = [];
            foreach (var doctor in doctors)
            {
                GameManager.Instance!.StageOptions!.CurrentDoctor = Record.GetDoctor(doctor)!;
                Detail.SetCurrentDoctor();
                story.Text = Texts.Get($"Consumable.{doctor}-Shard.Description");
                name.Text = Texts.Get($"Doctor.{doctor}.Name");
                heading.Text = Texts.Get("Homescreen.Doctor.Mastery");
                title.Text = Detail.Title;
                energy.Text = Texts.Get("Homescreen.Doctor.Energy");
                Host.Step();

                // One pill for each trait, in the card's order, each within the rows that the record keeps for them.
                traits = Detail.TraitLabels.ToList();
                if (Record.GetDoctor(doctor) is { } shown)
                {
                    Assert.Equal(
                        shown.DoctorData.Tags.Select(tag => Texts.Get("Homescreen.Meta.Trait." + tag.TagName)),
                        traits.Select(trait => trait.Text));
                }

                unfitted.AddRange(traits.Where(trait => !Rows().Contains(trait.Node.Parent!.CanvasRect))
                    .Select(trait => $"{doctor}'s trait {trait.Text} lies outside the rows for traits"));
                unfitted.AddRange(new[] { story, name, heading, Detail.MasteryName, Detail.DoctorName, title, energy }
                    .Concat(traits)
                    .Concat(Detail.AllDoctorAttributes.Select(row => row.AttributeName))
                    .Where(label => label.Node.IsActiveInTree && label.Text.Length > 0)
                    .Where(label => label.IsOverflowing || label.IsTruncated || label.ShownFontSize < LeastSizeOf(label))
                    .Select(label => $"{doctor}'s {label.Node.Name} at {label.ShownFontSize}: {string.Join(" | ", label.Lines)}"));
            }

            Assert.Empty(unfitted);
        }
        finally
        {
            // The texts are the whole process's: the next test starts in English.
            Translations.Load(english);
        }
    }

    /// <summary>The least room between a card's name and the level under it, as wide as a gap between rows.</summary>
    private const float MinNameGap = Space.Medium;

    private static Area Ink(Label label) => label.InkArea.Transformed(label.Node.CanvasMatrix);

    [Theory]
    [MemberData(nameof(Translations.Languages), MemberType = typeof(Translations))]
    public void Each_doctors_card_reads_at_the_size_of_the_pickers(string language)
    {
        StartWithDoctors(30);
        Player.Click("DoctorButton");
        Player.WaitUntil(() => Manager.CurrentScreen == ScreenName.Vazavuv);
        var cards = VazavuvScreen.Instance!.VazavuvItemList.AllVazavuv!;
        var title = Manager.TopBar.ScreenTitle;
        var english = ResourceManager.CurrentCulture;
        Translations.Load(language);
        try
        {
            List<string> unreadable = [];
            foreach (var card in cards)
            {
                // The event roster shows the cards smallest, two abreast; the squad pickers at three quarters.
                card.Compact(true, shardRow: true);
                card.SmallUpdate();
                card.DoctorName.Text = card.doctor!.DisplayName.ToUpperInvariant();
                Host.Step();
                unreadable.AddRange(new[] { card.DoctorName, card.DoctorLevel, card.DoctorPowerText }
                    .Where(label => label.Node.Active && label.Text.Length > 0)
                    .Where(label => label.IsOverflowing || label.IsTruncated || label.ShownFontSize * LeastCardScale < LeastShrunkSize)
                    .Select(label => $"{card.doctor.DoctorId}'s {label.Node.Name} at {label.ShownFontSize}: {string.Join(" | ", label.Lines)}"));

                // A name of two lines stands clear of the level's row, not on it: the canvas counts y upwards.
                var gap = Ink(card.DoctorName).Min.Y - Ink(card.DoctorLevel).Max.Y;
                if (gap < MinNameGap)
                    unreadable.Add($"{card.doctor.DoctorId}'s name stands {gap:0} over its level: {string.Join(" | ", card.DoctorName.Lines)}");
                card.Compact(false);
            }

            Assert.Empty(unreadable);
        }
        finally
        {
            Translations.Load(english);
        }
    }
}
