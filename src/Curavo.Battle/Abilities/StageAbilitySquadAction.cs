/*
 * Reads from an action row how doctors are to be chosen, and makes that choice when the action
 * computes its targets. The constructor fixes the rule, its tag or position, and the kind of input
 * to ask the player for. GetSquadMembersSelection later combines that rule with the acting doctor,
 * the doctor selected for this action and the two squads. It can also depend on other actions of
 * the same play: Chain starts from a sibling's selected doctor, while Previous and Position reuse
 * the doctors that another action affected.
 */
namespace Curavo.Battle.Abilities;

/// <summary>A script that aims at doctors.</summary>
public abstract class StageAbilitySquadAction<TResult> : StageAbilityAction<TResult>
    where TResult : ResultBase
{
    /// <summary>Reads the selection from one parameter of the row, and its tag or position from the next.</summary>
    protected StageAbilitySquadAction(AbilityActionData row, int parameterIndex, bool tagsOpponentsAndPriorities)
        : base(row)
    {
        Parameter = row.ReadName(parameterIndex, VazavuVelectionParam.Self);
        // Tag takes a tag in every script, the other three only when the script opts in. The row
        // must then hold one more entry after the selection.
        var takesTag = Parameter == VazavuVelectionParam.Tag
            || (tagsOpponentsAndPriorities && Parameter is VazavuVelectionParam.OpponentTag
                or VazavuVelectionParam.OpponentRandomPriority or VazavuVelectionParam.AllyRandomPriority);
        Tag = takesTag ? row.Parameters[parameterIndex + 1] : "";
        Position = Parameter == VazavuVelectionParam.Position ? row.ReadPosition(parameterIndex + 1) : 0;
        // Only the two Select rules ask the player for a doctor; the others find their targets
        // without one.
        StageAbilityInputType = Parameter switch
        {
            VazavuVelectionParam.SelectAlly => StageAbilityInputType.Squad,
            VazavuVelectionParam.SelectOpponent => StageAbilityInputType.EnemySquad,
            _ => StageAbilityInputType.Undefined,
        };
    }

    public VazavuVelectionParam Parameter { get; }

    public string Tag { get; }

    public int Position { get; }

    /// <summary>Lets random picks land on the selected doctor.</summary>
    public bool IgnoreExclude { get; protected init; }

    /// <summary>
    /// Keeps FindChainStart from taking a chaining action, this one included, as the start of a
    /// chain.
    /// </summary>
    protected bool IsChain => Parameter == VazavuVelectionParam.Chain;

    /// <summary>The targets, by default among the members of the two squads.</summary>
    public List<SquadMember> GetSquadMembersSelection(
        int randomCount, IEnumerable<SquadMember>? allySquad = null, IEnumerable<SquadMember>? opponentSquad = null)
    {
        var self = StageAbility.SquadMember;
        var selected = SelectedSquadMember;
        var allies = allySquad ?? Source.Squad.Members;
        var opponents = opponentSquad ?? Source.Opponent.Squad.Members;
        // Random picks pass over the selected doctor unless IgnoreExclude is set. TagOthers and
        // AllOthers name the doctor to leave out themselves, so the flag does not change them.
        var excluded = IgnoreExclude ? null : selected;
        // A Select rule with no selected doctor, or a Chain with no start, falls through to the
        // empty list, so the action has no targets. The fixed groups, such as All and Previous,
        // ignore randomCount. AllOthers draws from the squad of the selected doctor, or of the
        // acting one, and not from the lists passed in.
        return Parameter switch
        {
            VazavuVelectionParam.Self => [self],
            VazavuVelectionParam.SelectAlly or VazavuVelectionParam.SelectOpponent when selected is not null => [selected],
            VazavuVelectionParam.AllyRandom => Pick(allies.Where(ally => ally != self), excluded),
            VazavuVelectionParam.OpponentRandom => Pick(opponents, excluded),
            VazavuVelectionParam.AllyRandomPriority => PickTaggedFirst(allies),
            VazavuVelectionParam.OpponentRandomPriority => PickTaggedFirst(opponents),
            VazavuVelectionParam.Tag => Pick(allies.Where(HasTag), excluded),
            VazavuVelectionParam.TagOthers => Pick(allies.Where(HasTag), self),
            VazavuVelectionParam.OpponentTag => Pick(opponents.Where(HasTag), excluded),
            VazavuVelectionParam.Chain when FindChainStart() is { } start =>
                AbilityHelper.ChooseChainFromList(start, randomCount),
            VazavuVelectionParam.Previous => [.. GetPrevious()?.AffectedSquadMembers ?? []],
            VazavuVelectionParam.Position => [.. GetByPosition(Position)?.AffectedSquadMembers ?? []],
            VazavuVelectionParam.All => [.. allies],
            VazavuVelectionParam.AllOpponents => [.. opponents],
            VazavuVelectionParam.AllOthers => Pick((selected ?? self).Squad.Members, selected ?? self),
            _ => [],
        };

        List<SquadMember> Pick(IEnumerable<SquadMember> candidates, SquadMember? ignore) =>
            AbilityHelper.ChooseRandomFromList(candidates, randomCount, ignore);

        // Doctors without the tag only fill the places left over: with a randomCount of 3 and one
        // tagged doctor picked, up to two others follow.
        List<SquadMember> PickTaggedFirst(IEnumerable<SquadMember> squad)
        {
            var tagged = Pick(squad.Where(HasTag), excluded);
            var others = squad.Where(member => !HasTag(member));
            return [.. tagged, .. AbilityHelper.ChooseRandomFromList(others, randomCount - tagged.Count, excluded)];
        }
    }

    /// <summary>Doctors of the acting doctor's squad accept an effect; opposing doctors always resist it.</summary>
    protected bool Accepts(SquadMember member) => member.Squad == StageAbility.SquadMember.Squad;

    private bool HasTag(SquadMember member) => member.Doctor.HasTag(Tag);

    /// <summary>
    /// Searches the whole play for the last action of exactly this class that does not chain. If
    /// that action has no selected doctor the result is null, even when an earlier one has.
    /// </summary>
    private SquadMember? FindChainStart() =>
        StageAbility.Actions
            .OfType<StageAbilitySquadAction<TResult>>()
            .LastOrDefault(action => action.GetType() == GetType() && !action.IsChain)
            ?.SelectedSquadMember;
}
