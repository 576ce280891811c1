namespace Curavo.Engine.Interaction;

/// <summary>
/// Notes the answers that a button's press waits for: whatever expects one while the press is handled belongs to it.
/// </summary>
public static class Answers
{
    private static List<Answer>? noting;

    static Answers() => GameLoop.Resetting += () => noting = null;

    /// <summary>An answer to come, which the press under way, if any, waits for.</summary>
    public static Answer Expect()
    {
        var answer = new Answer();
        noting?.Add(answer);
        return answer;
    }

    /// <summary>Runs a press's handling for a control that answers every press: nothing in it is waited for.</summary>
    public static void Unheeded(Action handling)
    {
        var outer = noting;
        noting = null;
        try
        {
            handling();
        }
        finally
        {
            noting = outer;
        }
    }

    /// <summary>Runs a press's handling and gives the answers expected during it.</summary>
    public static List<Answer> During(Action handling)
    {
        var outer = noting;
        var own = noting = [];
        try
        {
            handling();
        }
        finally
        {
            noting = outer;

            // A press that presses another button from code waits for that one's answers too.
            outer?.AddRange(own);
        }

        return own;
    }
}
