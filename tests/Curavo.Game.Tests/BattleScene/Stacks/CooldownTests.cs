/*
 * Checks how the controller carries battle values over to the tokens: research to the progress
 * fill, the turn meter to the card order, and energy and used abilities to the card state. Tests
 * change the member, the energy or the token's record directly, call one controller method, and
 * read the token.
 */
namespace Curavo.Game.Tests.BattleScene.Stacks;

public sealed class CooldownTests : CardControllerFixture
{
    /// <summary>
    /// The pool is a multiple of the full research length. A value above one is capped at 100, and
    /// 0.999 shows 99, so a token does not look full before it is.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 100)]
    [InlineData(0.999f, 99)]
    [InlineData(0.5f, 50)]
    public void A_token_shows_its_doctors_research_and_ranks_by_its_turn_meter(float pool, int shown)
    {
        Start([OneHit], [OneHit]);
        var member = UserMember();
        member.CurrentResearchPool = member.Squad.ResearchLenght * pool;
        member.Speed = 100;
        member.Current = 400;

        Controller.UpdateCooldownForItems(Panel, 0.2f);
        // The displayed fill needs time to reach its new value before it is read.
        Player.Wait(0.3f);

        var token = TokenOf(member);
        Assert.Equal(shown / 100f, token.ProgressCooldown.Fill, 3);
        Assert.Equal(600, token.StackInfo!.CardOrder);
    }

    /// <summary>
    /// The columns are energy, cost, state before, whether the ability is used, and state after.
    /// Energy equal to the cost is enough, 149 against 150 is not, and a selected token stays
    /// selected only while it can be paid for. In the last row the cost is zero, yet the used
    /// ability still benches the token.
    /// </summary>
    public static TheoryData<float, int, CardState, bool, CardState> States => new()
    {
        { 150, 150, CardState.Available, false, CardState.Available },
        { 149, 150, CardState.Available, false, CardState.Unavailable },
        { 300, 150, CardState.Selected, false, CardState.Selected },
        { 100, 150, CardState.Selected, false, CardState.Unavailable },
        { 300, 0, CardState.Available, true, CardState.Bench },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void A_token_is_playable_while_its_side_can_pay_and_benched_once_its_abilities_are_used(
        float energy, int cost, CardState before, bool used, CardState after)
    {
        Start([OneHit], [OneHit]);
        var member = UserMember();
        var token = TokenOf(member);
        token.StackInfo!.StackCost = cost;
        Stage.EnergyManager.Energy = energy;
        // The doctor has a single ability, so marking this one leaves none to use.
        member.AbilitiesEnergy[0].Used = used;
        token.UpdateState(before);

        Controller.UpdateStateForDoctor(token, member);

        Assert.Equal(after, token.State);
    }

    [Fact]
    public void Reordering_lays_the_squads_out_again_and_leaves_the_opponents_states_alone()
    {
        Start([OneHit, OneHit], [OneHit]);
        var opponent = TokenOf(OpponentMember());
        opponent.UpdateState(CardState.Selected);
        // With no energy against a cost of 100, the player's token has to turn unavailable, while
        // the opponent's must keep its selected state.
        Stage.EnergyManager.Energy = 0;
        TokenOf(UserMember(0)).StackInfo!.StackCost = 100;

        Controller.ReorderSquad();
        Player.Wait(0.6f);

        Assert.Equal(CardState.Selected, opponent.State);
        Assert.Equal(CardState.Unavailable, TokenOf(UserMember(0)).State);
        var xs = Stage.Squad.Members.Select(member => TokenOf(member).Node.AnchoredPosition.X).ToList();
        Assert.True(xs[0] < xs[1]);
        Assert.Equal(BattleLayout.PortraitStep, xs[1] - xs[0], 1);
    }
}
