/*
 * Checks which markers a RealtimeDiseaseEffectWatchUI shows for the effects lying on its disease.
 * The tests change the disease's or its system's list of effects directly, step the host so that
 * the watch can mirror the change, and compare the names of the active markers through Shown. The
 * research arrow is checked apart from the markers, because it also answers to buffs on the
 * system. Stage, disease and watch are shared fields, but xUnit builds a new instance for each
 * test, so nothing carries over.
 */
namespace Curavo.Game.Tests.Effects;

public sealed class DiseaseWatchTests : ScreenFixture
{
    private readonly Stage stage = new TestBattle().Start();
    private readonly Disease disease;
    private readonly RealtimeDiseaseEffectWatchUI watch;

    /// <summary>
    /// Builds the smallest tree the watch can work in: a disease node with its 2D component and the
    /// watch as a child. The stage is set before the tree joins the screen, so the watch has it
    /// from its first frame there. The closing assertion makes sure that the watch found the
    /// component of its own parent; without that link the tests below would observe nothing.
    /// </summary>
    public DiseaseWatchTests()
    {
        disease = stage.Disease("Circulatory1");
        var node = new Node("Circulatory1").With(new HealthConditionNodeBase2D { HealthCondition = disease }, out var node2D);
        watch = RealtimeDiseaseEffectWatchUI.Create();
        watch.Stage = stage;
        Screen.AddChild(node.WithChildren(watch.Node));
        Assert.Same(node2D, watch.Node2D);
    }

    [Fact]
    public void Offence_up_markers_stay_until_both_sides_have_ended_and_go_when_both_end_at_once()
    {
        disease.AddEffect(stage, 0, RealtimeDiseaseEffectType.OffenceUp, 0.2f);
        disease.AddEffect(stage.Opponent, 0, RealtimeDiseaseEffectType.OffenceUp, 0.2f);
        Host.Step();
        Assert.Equal("OffenceUpUser OffenceUpOpponent", Shown());

        // Index 0 is the player's effect, laid first. Its marker stays although the effect has
        // gone, because the opponent's is still running; price cuts and locks, tested below, drop
        // their markers one side at a time.
        disease.ActiveEffects.RemoveAt(0);
        Host.Step();
        Assert.Equal("OffenceUpUser OffenceUpOpponent", Shown());

        disease.ActiveEffects.Clear();
        Host.Step();
        Assert.Equal("", Shown());

        // Two that end in the same frame leave nothing behind either.
        disease.AddEffect(stage, 0, RealtimeDiseaseEffectType.OffenceUp, 0.2f);
        disease.AddEffect(stage.Opponent, 0, RealtimeDiseaseEffectType.OffenceUp, 0.2f);
        Host.Step();
        disease.ActiveEffects.Clear();
        Host.Step();
        Assert.Equal("", Shown());
    }

    [Fact]
    public void A_cut_in_price_shows_its_side_and_the_arrow_while_the_player_still_pays_less()
    {
        disease.AddEffect(stage, 0, RealtimeDiseaseEffectType.CostDown, 0.2f);
        disease.AddEffect(stage.Opponent, 0, RealtimeDiseaseEffectType.CostDown, 0.2f);
        Host.Step();
        Assert.Equal("CostDownBuffUser CostDownBuffOpponent", Shown());
        Assert.True(watch.ResearchArrowDown.Enabled);

        // Removes the opponent's cut, which was laid second. The player's own cut remains, and
        // that is what keeps the arrow lit.
        disease.ActiveEffects.RemoveAt(1);
        Host.Step();
        Assert.Equal("CostDownBuffUser", Shown());
        Assert.True(watch.ResearchArrowDown.Enabled);

        disease.ActiveEffects.Clear();
        Host.Step();
        Assert.Equal("", Shown());
        Assert.False(watch.ResearchArrowDown.Enabled);
    }

    /// <summary>
    /// The arrow depends on whose buff it is: the opponent's leaves it dark and the player's lights
    /// it. The buff lies on the system and not on the disease, so no marker may appear with it.
    /// </summary>
    [Fact]
    public void The_players_immunity_down_on_the_system_alone_lights_the_arrow()
    {
        var turn = stage.Turn(SystemName.Circulatory);
        turn.AddBuffForDays(stage.Opponent, RealTimeSystemEffectType.ImmunityDown, 0, 0.2f);
        Host.Step();
        Assert.False(watch.ResearchArrowDown.Enabled);

        turn.AddBuffForDays(stage, RealTimeSystemEffectType.ImmunityDown, 0, 0.2f);
        Host.Step();
        Assert.True(watch.ResearchArrowDown.Enabled);
        Assert.Equal("", Shown());

        turn.ActiveBuffs.Clear();
        Host.Step();
        Assert.False(watch.ResearchArrowDown.Enabled);
    }

    [Fact]
    public void Lock_icons_follow_whose_lock_it_is_as_each_lock_ends()
    {
        disease.AddEffect(stage.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        disease.AddEffect(stage, 0, RealtimeDiseaseEffectType.Lock, 0);
        Host.Step();
        Assert.Equal("LockIconUser LockIconOpponent", Shown());

        // The opponent's lock was laid first here, so index 0 is theirs and the player's icon is
        // the one that remains.
        disease.ActiveEffects.RemoveAt(0);
        Host.Step();
        Assert.Equal("LockIconUser", Shown());

        // The lock visual may ask before the frame has mirrored the new lock; the later pass agrees.
        disease.AddEffect(stage.Opponent, 0, RealtimeDiseaseEffectType.Lock, 0);
        // Called without a step in between, so the icon has to come from this call. The step
        // afterwards checks that the regular pass neither hides the icon nor changes the other
        // one.
        watch.UpdateLock(true);
        Assert.Equal("LockIconUser LockIconOpponent", Shown());
        Host.Step();
        Assert.Equal("LockIconUser LockIconOpponent", Shown());

        disease.ActiveEffects.Clear();
        Host.Step();
        Assert.Equal("", Shown());
    }

    [Fact]
    public void An_effect_laid_again_as_a_new_record_is_shown_again_and_clearing_hides_all()
    {
        disease.AddEffect(stage, 0, RealtimeDiseaseEffectType.OffenceUp, 0.2f);
        Host.Step();
        // Clearing and laying again happen between two steps, so the watch sees one effect of the
        // same type before and after. Only the record differs, and the marker must not be lost
        // when the old one is dropped.
        disease.ActiveEffects.Clear();
        disease.AddEffect(stage, 0, RealtimeDiseaseEffectType.OffenceUp, 0.2f);
        Host.Step();
        Assert.Equal("OffenceUpUser", Shown());

        disease.AddEffect(stage.Opponent, 0, RealtimeDiseaseEffectType.CostDown, 0.2f);
        Host.Step();
        // No step follows, so the markers must go within the call itself. The effects are still in
        // the disease's list at that point.
        watch.RemoveAllEffects();
        Assert.Equal("", Shown());
        Assert.False(watch.ResearchArrowDown.Enabled);
    }

    /// <summary>
    /// Names the active markers in the order of this array, whatever order they were shown in, so
    /// expected strings must follow it too. It reads each node's own Active flag and returns an
    /// empty string when none is on.
    /// </summary>
    private string Shown() => string.Join(' ', new[]
    {
        watch.OffenceUpUser, watch.OffenceUpOpponent, watch.CostDownBuffUser, watch.CostDownBuffOpponent,
        watch.LockIconUser, watch.LockIconOpponent,
    }.Where(marker => marker.Node.Active).Select(marker => marker.Node.Name));
}
