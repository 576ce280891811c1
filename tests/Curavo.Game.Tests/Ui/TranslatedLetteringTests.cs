/*
 * Checks that translated texts fit the boxes of the real screens. Each case names a place and a
 * text; Show builds that place through Places and returns its label, and the theory writes the
 * text, lets a frame pass and checks that it fits and is drawn in full. A new case needs a key
 * that is in Places, and one place may serve several texts.
 */
using Curavo.Game.Doctors.Detail;
using Curavo.Game.Doctors.Find;
using Curavo.Game.Modes.Arena;

namespace Curavo.Game.Tests.Ui;

/// <summary>Boxes sized for English texts, given the longer words that other languages put in them.</summary>
public sealed class TranslatedLetteringTests : ScreenFixture
{
    // Each builds the real piece on the screen and gives the label that a language fills.
    private static readonly Dictionary<string, Func<Node, Label>> Places = new()
    {
        ["the play button of a found mission"] = screen => FoundMission(screen).PlayButton.ButtonText!,
        ["the auto-win button of a found mission"] = screen => FoundMission(screen).AutoWinButton.ButtonText!,
        ["a disease's name in the buy panel"] = screen => screen.AddChild(SmallBuyPanel.Create().Node).Require<SmallBuyPanel>().DiseaseName,
        ["an ability's name on the level-up panel"] = screen =>
        {
            screen.AddChild(DoctorUpgradeScreenAbility.Create("Ability", out var ability));
            return ability.AbilityName;
        },
        ["an ability's name under its button in battle"] = screen =>
            screen.AddChild(StackUICharacterAbilityButton.Create().Node).Require<StackUICharacterAbilityButton>().AbilityName!,
        ["a doctor's trait on his record"] = screen =>
            screen.AddChild(DoctorScreen.Create()).Require<DoctorScreen>().DoctorTraits.AddChild(DoctorScreen.TraitPill("")).GetInChildren<Label>(includeInactive: true)!,
        ["a doctor's name in an opponent's squad"] = screen =>
            screen.AddChild(SocialSquadMemberInfoIcon.Create()).Require<SocialSquadMemberInfoIcon>().DoctorName,
    };

    /// <summary>
    /// Public and static because xUnit reads it through MemberData. The first value must match a
    /// key of Places exactly, or the lookup in Show throws.
    /// </summary>
    public static TheoryData<string, string> Texts => new()
    {
        { "the play button of a found mission", "Kämpfen" },
        { "the auto-win button of a found mission", "Победа x1" },
        { "a disease's name in the buy panel", "ПОЛНОЕ КОРОТКОЕ ЗАМЫКАНИЕ" },
        { "an ability's name on the level-up panel", "Nachtschicht am Schreibtisch" },
        { "a doctor's name in an opponent's squad", "Хирург Грудинка" },
        { "a doctor's trait on his record", "Ohne Approbation" },
        { "a doctor's trait on his record", "Тяжёлая бригада" },
        { "an ability's name under its button in battle", "Zählen Sie rückwärts von zehn" },
        { "an ability's name under its button in battle", "Добровольцы, на сцену" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void A_longer_word_shows_whole(string place, string text)
    {
        var label = Show(place);
        label.Text = text;
        // The lines are read only after a frame has run with the new text.
        Host.Step();

        Assert.Empty(Player.UnfittedLabels());
        // A label may wrap at a space, so spaces are dropped on both sides: "Ohne" and
        // "Approbation" on two lines still match "Ohne Approbation". Ignoring case allows for
        // labels that capitalise, while a text cut short still fails.
        Assert.Equal(text.Replace(" ", ""), string.Concat(label.Lines).Replace(" ", ""), ignoreCase: true);
    }

    private Label Show(string place) => Places[place](Screen);

    private static FindScreenListItem FoundMission(Node screen)
    {
        var item = screen.AddChild(FindScreenListItem.Create()).Require<FindScreenListItem>();
        // Switched on before the caller takes either button's label from the item.
        item.PlayFooter.Active = true;
        return item;
    }
}
