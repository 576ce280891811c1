namespace Curavo.Battle.Patient;

/// <summary>Reads the prerequisite text of a condition row.</summary>
public static class PrerequisiteExpression
{
    /// <summary>The names in order. "||" separates names just as "&amp;&amp;" does, and "A(B)" names B, then A.</summary>
    /// <exception cref="FormatException">A bracket is not closed.</exception>
    public static List<string> Parse(string? expression)
    {
        List<string> names = [];
        if (string.IsNullOrEmpty(expression))
        {
            return names;
        }

        foreach (var term in expression.Split(["&&", "||"], StringSplitOptions.None))
        {
            var open = term.IndexOf('(');
            if (open < 0)
            {
                names.Add(term);
                continue;
            }

            var close = term.IndexOf(')', open);
            if (close < 0)
            {
                throw new FormatException($"the bracket in \"{term}\" is not closed");
            }

            if (close == open + 1)
            {
                names.Add(term.Replace("()", ""));
            }
            else
            {
                names.Add(term[(open + 1)..close]);
                names.Add(term[..open]);
            }
        }

        return names;
    }
}
