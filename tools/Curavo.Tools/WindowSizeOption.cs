/*
 * Defines the --size option and turns text such as 1280x720 into a width and height, refusing
 * anything but two sides of 64 to 8192 pixels.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Curavo.Tools;

/// <summary>The <c>--size</c> option of the verbs that open a window.</summary>
public static class WindowSizeOption
{
    private const int SmallestSide = 64;
    private const int LargestSide = 8192;

    public static Option<(int Width, int Height)> Create() => new("--size")
    {
        Description = "The window's size in pixels.",
        HelpName = "WxH",
        Arity = ArgumentArity.ExactlyOne,
        DefaultValueFactory = _ => (1280, 720),
        CustomParser = Parse,
    };

    private static (int Width, int Height) Parse(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // A part that is no whole number becomes 0, which the range check below refuses: "1280x"
        // gives 1280 and 0. The separator is a small x only, so "1280X720" stays one part and
        // fails the count.
        var sides = text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides.Length == 2 && sides.All(side => side is >= SmallestSide and <= LargestSide))
            return (sides[0], sides[1]);

        argument.AddError($"'{text}' is not a window size such as 1280x720.");
        return default;
    }
}
