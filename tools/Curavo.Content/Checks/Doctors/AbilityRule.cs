/*
 * Checks each doctor's abilities level by level. CheckLevel asks StageAbilityManager whether an
 * action is usable, and only then do CheckNumbers and CheckCondition look at its values and its
 * condition. Afterwards Check compares the numbers of neighbouring levels. Breaches are filed
 * against the narrowest row at hand: the ability, the level, the action or the condition.
 */
using Curavo.Battle.Abilities;
using Curavo.Content.Data.Doctors;

namespace Curavo.Content.Checks.Doctors;

/// <summary>Every ability can be paid for and aimed, does something, ends, and gets better with each level.</summary>
public sealed class AbilityRule : IContentRule
{
    private static readonly int[] EnergyCosts = [100, 200, 300];

    /// <summary>
    /// CheckCondition rejects these whatever their argument is. A type that is neither here nor
    /// named in its switch is accepted without a look at the argument.
    /// </summary>
    private static readonly AbilityActionConditionType[] ConditionsThatNeverHold =
    [
        AbilityActionConditionType.Undefined, AbilityActionConditionType.HasAlly,
        AbilityActionConditionType.SystemHasBuff, AbilityActionConditionType.SystemHasDebuff,
        AbilityActionConditionType.HasBuff, AbilityActionConditionType.HasDebuff,
        AbilityActionConditionType.HasTargetBuff, AbilityActionConditionType.HasTargetDebuff,
    ];

    public void Check(CheckedContent content)
    {
        foreach (var ability in content.Rows<AbilityData>())
        {
            var doctor = content.Tables.Get<CardData>(ability.CardsData_Id).Name;
            content.RequireTexts(ability, $"Ability.{doctor}.{ability.Name}.Name");
            content.RequirePicture(ability, $"Sprites/Doctors/Abilities-{doctor}_{ability.Name}");
            var levels = ability.AbilityLevelsData;
            foreach (var level in levels)
            {
                CheckLevel(content, level);
            }

            // Pairs each level with the next, so three levels give two pairs and a single level
            // gives none. A difference in either direction is enough, but it must lie in the
            // numbers of the actions or their conditions: a level that changes only its energy is
            // reported.
            foreach (var (before, level) in levels.Zip(levels.Skip(1)))
            {
                content.Require(!Numbers(before).SequenceEqual(Numbers(level)), level, $"level {level.Level} changes nothing");
            }
        }
    }

    private static void CheckLevel(CheckedContent content, AbilityDataLevel level)
    {
        content.Require(EnergyCosts.Contains(level.EnergyCost), level, "the energy must be 100, 200 or 300");
        content.Require(level.AbilityActions.Count > 0, level, "an ability needs an action");
        var picks = new HashSet<StageAbilityInputType>();
        foreach (var action in level.AbilityActions)
        {
            // This must come first: the steps below create the ability and look up its parameters
            // and value names, so an action with a problem is reported and left out of them.
            if (StageAbilityManager.Instance.FindProblem(action) is { } problem)
            {
                content.Fail(action, problem);
                continue;
            }

            picks.Add(StageAbilityManager.Instance.GetAbility(action.AbilityAction).Create(action).StageAbilityInputType);
            CheckNumbers(content, action);
            if (action.AbilityActionDataCondition is { } condition)
                CheckCondition(content, condition);
        }

        // Undefined is not counted as a pick, so such actions can join any other. Since picks is a
        // set, two actions with the same kind of pick count as one.
        picks.Remove(StageAbilityInputType.Undefined);
        content.Require(picks.Count <= 1, level, $"the player can make one kind of pick, not {string.Join(" and ", picks)}");
    }

    /// <summary>
    /// Tests the values whose meaning depends on the script or its parameters. The action needs at
    /// least one parameter, as the first one is read here.
    /// </summary>
    private static void CheckNumbers(CheckedContent content, AbilityActionData action)
    {
        var script = action.AbilityAction.Name;
        var haltsTheOtherSide = script is "RealtimeMute" or "LockDisease" || action.Parameters[0] is "Lock" or "Freeze";
        content.Require(
            !haltsTheOtherSide || Value("days") >= 1, action, $"{script} needs days: 0 would be for ever, or nothing");
        // Any parameter with Random somewhere in it counts as a draw, whereas CountPerSystem must
        // match as a whole.
        var draws = action.Parameters.Any(word => word.Contains("Random") || word == "CountPerSystem");
        content.Require(!draws || Value("count") >= 1, action, $"{script} draws its targets, so it needs a count");
        content.Require(action.Parameters[0] != "Speed", action, "research speed has no effect at any sensible amount");
        content.Require(action.Parameters[0] != "Steal" || Value("amount") > 0, action, "a theft must be above 0");

        // Values are stored by position, so the place of a name in the script's list picks the
        // field: if the names were amount and days, days would be at index 1 and read val2. A name
        // that is not in the list would ask for val0. The checks above call this only when their
        // condition applies.
        float Value(string name) =>
            action.MetaAttributes.GetValueByFieldName($"val{Array.IndexOf(ScriptValues.Names[script], name) + 1}");
    }

    private static void CheckCondition(CheckedContent content, AbilityActionDataCondition condition)
    {
        // Only the part after the last comma is checked: "a,b" gives b, and an argument without a
        // comma is used whole.
        var argument = condition.Argument.Split(',')[^1];
        // A condition can hold only if what it names exists: a tag in the tables, a doctor's card
        // or a system, the last two matched by exact letter case.
        var canHold = condition.ConditionType switch
        {
            AbilityActionConditionType.HasTag or AbilityActionConditionType.HasAllyTag
                or AbilityActionConditionType.HasEnemyTag => DoctorTag.Get(argument, content.Tables) is not null,
            AbilityActionConditionType.Is or AbilityActionConditionType.HasEnemy =>
                content.Rows<CardData>().Any(card => card.Name == argument),
            AbilityActionConditionType.IsSystem => Enum.GetNames<SystemName>().Contains(argument),
            var type => !ConditionsThatNeverHold.Contains(type),
        };
        content.Require(canHold, condition, $"the condition {condition.ConditionType} {argument} can never hold");
    }

    /// <summary>
    /// Lists each action's own values, followed by those of its condition if it has one; OfType
    /// drops the nulls. An added action or condition makes the list longer, so it counts as a
    /// change between levels even when the other numbers stay the same.
    /// </summary>
    private static IEnumerable<(float, float, float, float)> Numbers(AbilityDataLevel level) =>
        level.AbilityActions
            .SelectMany(action => new[] { action.MetaAttributes, action.AbilityActionDataCondition?.MetaAttributes })
            .OfType<MetaAttributes>()
            .Select(values => (values.Val1, values.Val2, values.Val3, values.Val4));
}
