/*
 * Build starts a real battle through Stage and makes a card for the first doctor of each side.
 * ShowSide forces the card's abilities into given looks and adds the name and buttons, while Seat
 * places a doctor's model once the bridge hands the cards back. The energy pips and the purchase
 * panel get their state from short delayed tweens, so the page is complete only after the time
 * that Pose lets pass.
 */
using Curavo.Battle.Patient;
using Curavo.Battle.Stages;
using Curavo.Battle.Stages.Play;
using Curavo.Engine;
using Curavo.Engine.Models;
using Curavo.Engine.Timing;
using Curavo.Game.BattleScene;
using Curavo.Game.BattleScene.Stacks;
using Curavo.Game.BattleScene.Vazavuv;
using Curavo.Game.PatientViews.Vitamap;
using Curavo.Game.Ui;

namespace Curavo.Tools.Sample;

/// <summary>
/// The battle's controls where the battle screen puts them: both selected doctors with their models and ability buttons
/// in each look, a squad's energy pips, and the purchase panel selling a disease of a real battle.
/// </summary>
public sealed class BattleControlsPage : ISamplePage
{
    public string Name => "battle-controls";

    public void Build(Node page)
    {
        var frame = BattleSample.Frame(page, out var tables);
        var stage = Stage(tables);
        var bridge = frame.Add(new VazavuvBridge());
        var player = bridge.CreateCardInfoFromDoctor(stage.Squad.Members[0].Doctor);
        var opponent = bridge.CreateCardInfoFromDoctor(stage.Opponent.Squad.Members[0].Doctor);
        opponent.StackColor = Palette.Cure;
        // The looks are matched to abilities by index, so each list needs as many entries as
        // ShowSide draws buttons, at most two.
        ShowSide(frame, player, mirrored: false, [Ready, LackingEnergy]);
        ShowSide(frame, opponent, mirrored: true, [Unplayable, Ready]);
        bridge.LoadVazavuv([player, opponent], cards =>
        {
            // Index 1 is taken for the opponent, which rests on the cards coming back in the order
            // they were passed.
            foreach (var (index, card) in cards.Index())
                Seat(frame, card, mirrored: index == 1);
        });

        var energy = frame.AddChild(Kit.Row("Energy", Space.Tiny).Box(BattleLayout.Energy.X, BattleLayout.Energy.Y, BattleLayout.Energy.Width, BattleLayout.Energy.Height));
        foreach (var index in Enumerable.Range(0, 3))
        {
            var pip = EnergyIcon.Create();
            energy.AddChild(pip.Node.Sized(52, 28));
            // The pips change one after another, at 0.1, 0.2 and 0.3 s; the first two are set to
            // true and the third to false.
            Tweens.After(0.1f * (index + 1), () => pip.SetState(index < 2, speed: 0.5f));
        }

        var buy = SmallBuyPanel.Create();
        buy.Stage = stage;
        frame.AddChild(buy.Node);
        // First throws if no disease of this battle is in the Infect state, so a change to the
        // doctors or systems in Stage can break the page here.
        var disease = stage.HealthConditionDictionary.Conditions.OfType<Disease>().First(disease => DiseasePurchase.GetState(stage, disease) == PurchaseState.Infect);
        // Five points more than the price, so a disease that costs 20 would leave the squad with
        // 25.
        stage.Squad.TotalReseachPoints = DiseasePurchase.GetPrice(stage, disease) + 5;
        Tweens.After(0.05f, () => buy.SetDisease(new Node("Node").Add(new HealthConditionNodeBase2D { HealthCondition = disease })));
    }

    /// <summary>
    /// Outlasts the delays set in Build, the longest of which is 0.3 s, and leaves time for what
    /// they start.
    /// </summary>
    public void Pose(Node page, Action<float> wait) => wait(2);

    private static void Ready(StackAbility ability) => (ability.AbilityCurrentTurn, ability.AbilityCanRun) = (ability.AbilityTurnRequired, true);

    /// <summary>
    /// One turn short: an ability that needs 3 is put at 2. One that needs 0 stays at 0 rather than
    /// going to -1.
    /// </summary>
    private static void LackingEnergy(StackAbility ability) => (ability.AbilityCurrentTurn, ability.AbilityCanRun) = (Math.Max(0, ability.AbilityTurnRequired - 1), true);

    private static void Unplayable(StackAbility ability) => ability.AbilityCanRun = false;

    private static void ShowSide(Node frame, StackInfo card, bool mirrored, Action<StackAbility>[] looks)
    {
        BattleBox[] boxes = [BattleLayout.FirstAbility, BattleLayout.SecondAbility];
        var name = frame.AddChild(Kit.Label("Name", TextStyle.Heading.OverArt.Centered, card.CardName ?? "").Box(boxes[0].X - 10, boxes[0].Y - 50, 292, 36, mirrored));
        name.Name = "DoctorName";
        foreach (var (index, ability) in (card.CardAbilities ?? []).Take(2).Index())
        {
            // The look is applied before SetAbility, so the button is handed an ability already in
            // its final state.
            looks[index](ability);
            var button = StackUICharacterAbilityButton.Create();
            boxes[index].Place(button.Node, mirrored);
            frame.AddChild(button.Node);
            button.SetAbility(card, ability, 0);
        }
    }

    private static void Seat(Node frame, StackInfo card, bool mirrored)
    {
        // A card without a model is passed over; its name and buttons are already in the frame
        // from ShowSide.
        if (card.StackModel3d is not { } model)
            return;

        BattleLayout.Doctor.Place(model, mirrored);
        model.Get<ModelView>()!.Mirrored = mirrored;
        frame.AddChild(model);
        model.Active = true;
    }

    internal static Stage Stage(DataLayer tables)
    {
        // Single throws unless exactly one card has the name. The cast settles which constructor
        // the null argument selects.
        Doctor Doctor(string id) => new(tables.GetTable<CardData>().Single(card => card.Name == id), (DoctorDataState?)null);
        var surgeon = MissionDataDoctorItem.CreateGenericBotItem("Surgeon");
        surgeon.Tables = tables;
        (surgeon.Ability1Level, surgeon.Ability2Level) = (1, 1);
        var stage = StageBuilder.BuildBattle(new BattleSetup
        {
            DataLayer = tables,
            Squad = [Doctor("Styx")],
            MissionDoctors = [surgeon],
            Systems = [SystemName.Circulatory, SystemName.Respiratory, SystemName.Digestive],
        });
        // Both switches are turned off before Start, so that they hold from the battle's first
        // moment.
        stage.Rules.AiAutoPlayAbility = false;
        stage.Rules.AiAutoPlayDisease = false;
        stage.Start();
        return stage;
    }
}
