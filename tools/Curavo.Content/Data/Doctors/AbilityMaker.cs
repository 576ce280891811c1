/*
 * Turns one doctor's ability into texts and rows for each of its levels. Add writes the shared
 * texts and the ability row, then a row per level, on which AddAction hangs the ability's scripts.
 * Each script gets its numbers from AddValues and, where it has a condition, a second set through
 * AddCondition. Rows refer to each other by id, so a parent is added before its children.
 */
using Curavo.Content.Data.Notation;

namespace Curavo.Content.Data.Doctors;

/// <summary>Spells an ability out, level by level.</summary>
internal sealed class AbilityMaker
{
    private const string LearnText = "Ability.Learn";

    private readonly DataBuilder data;
    private readonly Dictionary<string, int> scriptIds;

    public AbilityMaker(DataBuilder data)
    {
        this.data = data;
        // The script rows are shared by all abilities and added once per instance, so a second
        // instance on the same builder would add them again.
        scriptIds = ScriptValues.Names.Keys.ToDictionary(name => name, name => data.Add(new AbilityAction { Name = name }).Id);
    }

    public void Add(CardData card, string id, int levels, AbilityEntry entry)
    {
        data.Entry($"{card.Name}, {entry.Name}");
        var key = $"Ability.{card.Name}.{id}";
        data.Text($"{key}.Name", entry.Name);
        data.Text($"{key}.Desc", entry.Text);
        data.Text($"{key}.Upgrade", entry.Upgrade);

        var ability = data.Add(new AbilityData { CardsData_Id = card.Id, Name = id, EnergyCost = entry.Energy });
        for (var level = 1; level <= levels; level++)
        {
            data.PatternText($"{key}.L{level}.Desc", $"{key}.Desc");
            // Level 1 is learned rather than upgraded, so it takes the common text; from level 2
            // on the ability's own upgrade text is the pattern.
            data.PatternText($"{key}.L{level}.Upgrade", level == 1 ? LearnText : $"{key}.Upgrade");
            var row = data.Add(new AbilityDataLevel
            {
                AbilityData_Id = ability.Id,
                Level = level,
                EnergyCost = entry.Energy,
                AnimationsAsInt = entry.Reaction == BodyAnimationNames.None ? "" : $"{(int)entry.Reaction}",
            });
            entry.Actions.ForEach(action => AddAction(row, action));
        }
    }

    private void AddAction(AbilityDataLevel level, ActionEntry action)
    {
        // The first word picks the script and the rest become its parameter, joined by commas:
        // "RealtimeSystemEffect Freeze Select" stores "Freeze,Select".
        var words = action.Do.Split(' ');
        if (!ScriptValues.Names.TryGetValue(words[0], out var names))
        {
            data.Problem($"{words[0]} is not a script that has an effect");
            return;
        }

        // Curves are looked up by the script's own names only, so without this check a misspelt
        // name would just leave its value at 0.
        foreach (var unknown in action.With.Keys.Union(action.Then.Keys).Except(names))
        {
            data.Problem($"{words[0]} takes {string.Join(", ", names)}, not {unknown}");
        }

        data.Add(new AbilityActionData
        {
            AbilityDataLevel_Id = level.Id,
            AbilityAction_Id = scriptIds[words[0]],
            Parameter = string.Join(',', words[1..]),
            MetaAttributes_Id = AddValues(level, names, action.With.GetValueOrDefault),
            AbilityActionDataCondition_Id = action.If is null ? 0 : AddCondition(level, names, action, action.If.Split(' ', 2)),
        });
    }

    /// <summary>
    /// The caller splits the condition into two words at most, so further blanks stay within the
    /// argument; a condition without one gets an empty argument.
    /// </summary>
    private int AddCondition(AbilityDataLevel level, string[] names, ActionEntry action, string[] words)
    {
        if (!Enum.TryParse<AbilityActionConditionType>(words[0], out var type))
            data.Problem($"there is no condition named {words[0]}");

        // A condition's row replaces every number, so those that stay the same are repeated in it.
        var values = AddValues(level, names, name => action.Then.GetValueOrDefault(name) ?? action.With.GetValueOrDefault(name));
        var argument = words.ElementAtOrDefault(1) ?? "";
        var condition = new AbilityActionDataCondition { ConditionType = type, Argument = argument, MetaAttributes_Id = values };
        return data.Add(condition).Id;
    }

    private int AddValues(AbilityDataLevel level, string[] names, Func<string, Curve?> find)
    {
        // A name's place in the list decides its column: for ChainDisease, count goes to Val1 and
        // damage to Val2. A name without a curve gives 0, and so does a column past the last name;
        // a fifth name would be dropped.
        var values = names.Select(name => (float)Math.Round(find(name)?[level.Level] ?? 0, 3)).ToArray();
        return data.Add(new MetaAttributes
        {
            Val1 = values.ElementAtOrDefault(0),
            Val2 = values.ElementAtOrDefault(1),
            Val3 = values.ElementAtOrDefault(2),
            Val4 = values.ElementAtOrDefault(3),
        }).Id;
    }
}
