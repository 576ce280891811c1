namespace Curavo.Tools.Bench;

/// <summary>One measurement of the <c>bench</c> verb.</summary>
public interface IBenchmark
{
    string Name { get; }

    void Run(Report report);
}
