using System.CommandLine;
using System.Globalization;
using Curavo.Tools.Bench;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Checks, measures and photographs Curavo.")
{
    BenchVerb.Create(),
};

return await root.Parse(args).InvokeAsync();
