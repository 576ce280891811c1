/*
 * Parses the command line and hands the data folder and server address to Launcher.Play; when the
 * arguments do not parse, the library reports the error and Play does not run.
 */
using System.CommandLine;

namespace Curavo.Desktop;

/// <summary>The command line of the game.</summary>
internal static class Program
{
    private static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "The folder that holds everything the game and its own server store.",
        DefaultValueFactory = _ => AppFolders.Persistent,
    };

    private static readonly Option<string> Server = new("--server")
    {
        Description = "The address of a shared server, such as https://play.example.org. Without it the game runs its own.",
    };

    private static int Main(string[] args)
    {
        StartupTimes.Mark("the program begins");
        NativeHeap.ShareArenas();
        var command = new RootCommand("Plays Curavo: two squads of doctors fight over a patient's body.") { DataFolder, Server };
        // The folder has a default, so its required value is there even without the option; an
        // absent server comes through as null.
        command.SetAction(line => Launcher.Play(line.GetRequiredValue(DataFolder), line.GetValue(Server)));
        return command.Parse(args).Invoke();
    }
}
