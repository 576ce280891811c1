/*
 * Runs the content build from the command line, or hands over to LookCommand when the first
 * argument is "look". The steps are listed in build order and given to a ContentPipeline with the
 * repository, the output folder and an optional cache. The exit code is 0 after a build, 1 for bad
 * content and 2 for wrong usage.
 */
using System.Globalization;
using Curavo.Content.Art;
using Curavo.Content.Audio;
using Curavo.Content.Chat;
using Curavo.Content.Data;
using Curavo.Content.Figures;
using Curavo.Content.Figures.Stains;
using Curavo.Content.Fonts;
using Curavo.Content.Lang;
using Curavo.Content.Pipeline;
using Curavo.Content.Video;

if (args is not ["look", _, _, ..] && args.Length is < 2 or > 3)
{
    Console.Error.WriteLine("Usage: Curavo.Content REPOSITORY OUTPUT [CACHE]");
    Console.Error.WriteLine(LookCommand.Usage);
    return 2;
}

// Keeps numbers written with a decimal point whatever the machine's language, on worker threads
// too.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var figures = new FigureWorkshop();

// In order: a step may read what the ones before it have built.
IContentStep[] steps =
[
    new DataStep(TimeProvider.System, figures),
    new HeadListStep(),
    new LangStep(),
    new FontsStep(),
    ArtStep.Sprites(),
    new ModelsStep(figures),
    new PortraitsStep(figures),
    ArtStep.Images(new PortraitsStep(figures).Sources),
    new SoundsStep(),
    new EmojiStep(),
    new BloodStainStep(),
    new VideoStep(),
];

try
{
    if (args is ["look", .. var wanted])
        return LookCommand.Run(wanted);

    new ContentPipeline(Path.GetFullPath(args[0]), Path.GetFullPath(args[1]), args.ElementAtOrDefault(2), Console.Out).Run(steps);
    return 0;
}
catch (ContentException broken)
{
    Console.Error.WriteLine(broken.Message);
    return 1;
}
