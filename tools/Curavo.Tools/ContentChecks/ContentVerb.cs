/*
 * Checks a content folder against the rules in ContentCheck and turns each problem into a failure
 * of one Report, whose Finish gives the exit code.
 */
using System.CommandLine;
using Curavo.Content.Checks;
using Curavo.Content.Pipeline;

namespace Curavo.Tools.ContentChecks;

/// <summary>The <c>content check</c> verb: names the file and the entry of each breach of a content rule.</summary>
public static class ContentVerb
{
    public static Command Create()
    {
        var sources = new Option<DirectoryInfo>("--sources") { Description = "A content folder other than the repository's." };
        sources.AcceptExistingOnly();
        var check = new Command("check", "Check every rule that content must meet.") { sources };
        // The repository's folder is searched for only when --sources is absent; a given folder
        // that does not exist is already refused while the arguments are parsed.
        check.SetAction(parsed => Check(parsed.GetValue(sources)?.FullName ?? ContentFolder.Find()));
        return new Command("content", "Work with the game's content.") { check };
    }

    private static int Check(string sources)
    {
        var report = new Report();
        var problems = ContentCheck.Run(sources);
        foreach (var problem in problems)
        {
            report.Fail(problem.ToString());
        }

        report.Add("rules", ContentCheck.Rules.Count);
        report.Add("problems", problems.Count);
        return report.Finish();
    }
}
