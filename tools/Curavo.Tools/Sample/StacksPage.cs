/*
 * Builds a battle's stack panel with a squad on each side, then puts its cards into different
 * states. Fill turns each doctor tuple into a record, adds it to the panel and returns the records
 * in the same order. Build shows them all as stacks, varies their state and cooldown, and selects
 * the first doctor of each side. Two discard piles, one ready and one used, go on the page last.
 */
using Curavo.Engine;
using Curavo.Engine.Models;
using Curavo.Game.BattleScene;
using Curavo.Game.BattleScene.Stacks;
using Curavo.Game.Ui;

namespace Curavo.Tools.Sample;

/// <summary>Both squad strips and both selected doctors as the battle shows them, with a doctor of each state, and the
/// discard pile ready and spent.</summary>
public sealed class StacksPage : ISamplePage
{
    /// <summary>
    /// The id also picks the doctor's portrait, ability icons and 3D model, so it has to match the
    /// names of those assets.
    /// </summary>
    private static readonly (string Id, string Name, int Rank, SystemName Mastery)[] Players =
    [
        ("EggheadGregg", "Dr. Festerly", 3, SystemName.Circulatory),
        ("Kathy", "Nurse Kathy", 4, SystemName.Nervous),
        ("Malloch", "Dr. Malloch", 2, SystemName.Respiratory),
        ("Surgeon", "Surgeon Brisket", 5, SystemName.Digestive),
        ("Leechwife", "The Leechwife", 1, SystemName.Circulatory),
    ];

    private static readonly (string Id, string Name, int Rank, SystemName Mastery)[] Opponents =
    [
        ("Surgeon", "Surgeon Brisket", 5, SystemName.Circulatory),
        ("Vortex", "Dr. Vortex", 3, SystemName.Respiratory),
        ("WendyWanda", "Wendy Wanda", 2, SystemName.Digestive),
        ("Saltsman", "Mr. Saltsman", 4, SystemName.Nervous),
    ];

    public string Name => "stacks";

    public void Build(Node page)
    {
        page.AddChild(Kit.Backdrop());
        var panel = StackPanel.Create();
        page.AddChild(panel.Node);
        panel.Init();
        var user = Fill(panel, Players, VazavuvStageManager.CONTAINER_ID_USER, Color.Parse("#FF3E00"));
        var opponent = Fill(panel, Opponents, VazavuvStageManager.CONTAINER_ID_AI, Color.Parse("#00FCFF"));
        // Each stack is identified by the same card id, container id and object as its record. The
        // card id alone would not do, as Surgeon is in both squads.
        panel.ShowStacks([.. user.Concat(opponent).Select(record => new StackId(record.CardId!, record.CardContainerId, record.CardObject))]);
        foreach (var (index, token) in panel.CurrentCards.Index())
        {
            token.UpdateState(index == 2 ? CardState.Unavailable : index == 4 ? CardState.Bench : CardState.Available);
            // The remainder keeps the values between 15 and 99: index 0 gives 15, index 4 gives
            // 91, and index 5 wraps round to 25.
            token.UpdateCooldown(15 + (index * 19 % 85), 0);
        }

        // Selection comes after the loop, which gives each current card a state of its own and
        // would otherwise have the last word.
        panel.SetStackState(user[0], CardState.Selected, 0);
        panel.SetStackState(opponent[0], CardState.Selected, 0);
        // The player's selected doctor is the first in Players, whose mastery is Circulatory; a
        // change to that entry needs a change here.
        panel.GetCharacterSelectedPanel(VazavuvStageManager.CONTAINER_ID_USER)!.EnableMastery("circulatory", 0);

        // The discard pile as it waits for a discard, and as it refills after one.
        var ready = CardStageDiscard.Create();
        var spent = CardStageDiscard.Create();
        page.AddChild(ready.Node.At(Anchor.Bottom, -80, 60));
        // Offsets of -80 and 80 from the bottom anchor put the two piles side by side.
        page.AddChild(spent.Node.At(Anchor.Bottom, 80, 60));
        ready.Init();
        spent.UseDiscard();
        spent.ProgressBar?.SetValue(60, 0);
    }

    private static List<StackInfo> Fill(StackPanel panel, (string Id, string Name, int Rank, SystemName Mastery)[] doctors, string containerId, Color side)
    {
        var records = new List<StackInfo>();
        foreach (var (id, name, _, mastery) in doctors)
        {
            var record = new StackInfo
            {
                CardId = id,
                CardName = name,
                CardType = "Ability",
                CardContainerId = containerId,
                CardObject = new object(),
                CardBackImage = Sprites.Doctor("Vazavuv-" + id + "-Doctor"),
                StackCharacterColor = side,
                StackColor = side,
                StackModel3d = Model(id),
                CardAbilities =
                [
                    new StackAbility { AbilityId = "Ability1", AbilityName = "Second Dose", AbilityUnlocked = true, AbilityIcon = Sprites.Ability(id, "Ability1") },
                    new StackAbility { AbilityId = "Ability2", AbilityName = "Bad Air", AbilityUnlocked = true, AbilityIndex = 1, AbilityIcon = Sprites.Ability(id, "Ability2") },
                ],
                CardMasteries = [new StackMastery { MasteryId = mastery.ToString(), MasteryIcon = Sprites.For(mastery), MasteryColor = Palette.Of(mastery) }],
            };
            panel.AddStack(record);
            records.Add(record);
        }

        // The boxes are filled only once the whole squad is in the panel. The models are then
        // switched off together; none is null, as Model returns a node in each case.
        records.ForEach(panel.SetCharacterInBox);
        records.ForEach(record => record.StackModel3d!.Active = false);
        return records;
    }

    /// <summary>
    /// If the doctor has no model asset, the node comes back with an empty view instead of null, so
    /// callers need no check.
    /// </summary>
    private static Node Model(string id)
    {
        var view = new ModelView();
        var node = new Node("Doctor3d").With(view);
        if (ModelAsset.Load("Doctors/" + id) is { } asset)
        {
            view.Show(asset.Instantiate());
        }

        return node;
    }
}
