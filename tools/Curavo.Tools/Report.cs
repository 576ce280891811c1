namespace Curavo.Tools;

/// <summary>What a verb found: the <c>name: value</c> lines it ends with, and whether it failed.</summary>
public sealed class Report
{
    private readonly List<string> figures = [];
    private readonly List<string> failures = [];

    public IReadOnlyList<string> Figures => figures;

    public IReadOnlyList<string> Failures => failures;

    /// <summary>Progress goes to the error stream, so that the output holds only results.</summary>
    public static void Progress(string line) => Console.Error.WriteLine(line);

    public void Add(string name, object value) => figures.Add(FormattableString.Invariant($"{name}: {value}"));

    public void Add(string name, double value, int decimals) => Add(name, Math.Round(value, decimals));

    public void Fail(string reason) => failures.Add(reason);

    /// <summary>Prints the failures and the figures, and gives the exit code.</summary>
    public int Finish()
    {
        failures.ForEach(Console.Error.WriteLine);
        figures.ForEach(Console.WriteLine);
        return failures.Count == 0 ? 0 : 1;
    }
}
