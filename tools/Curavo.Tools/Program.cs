using System.CommandLine;
using System.Globalization;
using Curavo.Engine;
using Curavo.Tools.Bench;
using Curavo.Tools.ContentChecks;
using Curavo.Tools.Load;
using Curavo.Tools.Rough;
using Curavo.Tools.Sample;
using Curavo.Tools.Simulation;
using Curavo.Tools.Tour;

// As the game does first, so that rough play and the benchmarks read the memory of a player's process.
NativeHeap.ShareArenas();
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Checks, measures and photographs Curavo.")
{
    BenchVerb.Create(),
    ContentVerb.Create(),
    LoadVerb.Create(),
    RoughVerb.Create(),
    SampleVerb.Create(),
    SimulateVerb.Create(),
    TourVerb.Create(),
};

return await root.Parse(args).InvokeAsync();
