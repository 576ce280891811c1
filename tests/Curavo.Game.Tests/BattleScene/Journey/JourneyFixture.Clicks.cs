namespace Curavo.Game.Tests.BattleScene.Journey;

// What a player does in a battle, each by a click on its place on the screen.
public abstract partial class JourneyFixture
{
    /// <summary>Doctors whose abilities between them ask for every kind of target that the game's data has.</summary>
    protected static readonly string[] SquadOfEveryTarget = ["Vortex", "Surgeon", "Hazmat", "Hamstain", "Pipette", "Toothterror", "Kathy"];

    protected static StackPanel Cards => Battle.StageHud!.CardsPanel!;

    protected static UserInputPanel Picker => Battle.StageHud!.UserInputPanel!;

    private static StackUICharacterSelectedPanel Selected => Cards.GetCharacterSelectedPanel(VazavuvStageManager.CONTAINER_ID_USER)!;

    /// <summary>Buys the cheapest disease on offer once its price is in hand, by its node and the infect button.</summary>
    protected Disease BuyDisease()
    {
        var panel = Battle.StageHud!.BuyPanel!;
        HealthConditionNodeBase2D? chosen = null;
        Player.WaitUntil(
            () =>
            {
                chosen = MapNodes().FirstOrDefault(node => DiseasePurchase.CanBuy(Stage, (Disease)node.HealthCondition!));
                return chosen is not null;
            },
            BattlePatience);
        Player.Click(chosen!.Node);
        Player.Wait(0.3f);
        Assert.Same(chosen.HealthCondition, panel.HealthCondition);
        Player.Click(panel.BuyButton.Node);
        Player.Wait(0.3f);
        var bought = (Disease)chosen.HealthCondition!;
        Assert.True(Stage.ConditionManager.IsHeldBy(bought, Stage));
        return bought;
    }

    /// <summary>
    /// Selects the doctor by its token and clicks its ability once it has the energy. Gives whether a target pick opened.
    /// </summary>
    protected bool PlayAbility(string doctor, int ability)
    {
        var token = Cards.GetCardContainerById(VazavuvStageManager.CONTAINER_ID_USER)!.CurrentStackUI
            .Single(token => token.StackInfo?.CardId == doctor);
        Player.WaitUntil(
            () => Member(doctor) is var member && !member.AbilitiesEnergy[ability].Used
                && EnergyManager.ToUnits(Stage.EnergyManager.Energy) >= EnergyManager.ToUnits(member.AbilitiesEnergy[ability].EnergyRequired)
                && !Battle.IsInAbilityTurn && !Battle.IsOpponentInAbilityTurn,
            BattlePatience);
        // A doctor still selected, after a cancelled pick, would be deselected by another click.
        if (Battle.CurrentSquadMember?.Doctor.DoctorId != doctor || !Selected.AllAbilities[ability].Node.IsActiveInTree)
        {
            Player.Click(token.Node);
            Player.Wait(0.3f);
        }

        var button = Selected.AllAbilities[ability];
        Assert.True(button.Node.IsActiveInTree);

        // The opponent's turn may have begun meanwhile, and the buttons wait for it to end.
        Player.WaitUntil(() => Player.CanClick(button.Node), BattlePatience);
        Player.Click(button.Node);
        Player.Wait(0.4f);
        return Picker.IsShow;
    }

    /// <summary>Picks the first target on offer and waits for the ability's turn to end.</summary>
    protected void PickFirst()
    {
        Assert.NotEmpty(Picker.AllChoices);
        Player.Click(Picker.AllChoices[0].Node);
        WaitForTurnEnd();
    }

    protected void WaitForTurnEnd() => Player.WaitUntil(() => !Picker.IsShow && !Battle.IsInAbilityTurn, 60);

    protected static SquadMember Member(string doctor) => Stage.Squad.Members.Single(member => member.Doctor.DoctorId == doctor);

    protected static List<HealthConditionNodeBase2D> MapNodes() =>
        [.. Battle.HealthConditionPanel!.Vitamap!.AllNodes.Where(node => node.Node.IsActiveInTree && node.HealthCondition is Disease)];
}
