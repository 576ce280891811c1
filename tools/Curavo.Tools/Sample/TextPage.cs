/*
 * Draws a page of text samples in four sections. Three of them are plain columns filled by Stack
 * from a list of labels, and the fourth is a captioned grid of boxes that shows how text is
 * fitted. The list methods only create labels, and their order sets the place on the page. Most
 * samples are fixed, but the waving one is styled from the clock.
 */
using System.Numerics;
using Curavo.Engine;
using Curavo.Engine.Text;
using Curavo.Engine.Ui;
using static Curavo.Tools.Sample.SampleKit;

namespace Curavo.Tools.Sample;

/// <summary>Fonts, effects, rich text and the ways of fitting text into a box.</summary>
public sealed class TextPage : ISamplePage
{
    /// <summary>
    /// Several fitting examples share this text, so that the differences between them come from
    /// their settings alone.
    /// </summary>
    private const string Sentence = "The heart takes up jazz and will not be talked out of it, whatever the night nurse says.";

    public string Name => "text";

    public void Build(Node page)
    {
        Stack(page.Section("Fonts", 32, 100, 608, 500), Typefaces());
        Stack(page.Section("Effects", 656, 100, 608, 500), Effects());
        Stack(page.Section("Rich text", 1280, 100, 608, 500), RichTexts());
        var fitting = page.Section("Fitting", 32, 616, 1856, 438);
        var examples = Fittings();
        for (var i = 0; i < examples.Length; i++)
        {
            // Five boxes to a row, 365 apart, with rows 180 apart. Example 7 is in column 2 of row
            // 1, at x 754 and y 250. Ten examples fill both rows; an eleventh would start at y 430
            // and run out of the section, which is 438 high.
            var (x, y) = (24 + (i % 5 * 365), 70 + (i / 5 * 180));
            fitting.Place(new Image { Color = Well, CornerRadius = 10 }, x, y, 348, 130)
                .Node.Cover("Text", 10).Add(examples[i].Label);
            fitting.Place(Caption(examples[i].Caption), x, y + 134, 348, 28);
        }
    }

    /// <summary>
    /// Labels are 58 apart from y 70. The seventh ends at 474 in a section 500 high, so an eighth
    /// would not fit.
    /// </summary>
    private static void Stack(Node section, Label[] labels)
    {
        for (var i = 0; i < labels.Length; i++)
            section.Place(labels[i], 24, 70 + (i * 58), 560, 56);
    }

    /// <summary>
    /// Covers Latin with accents, Cyrillic and Chinese, in both the display and the default font.
    /// The escape in the fourth text is a narrow no-break space between digits.
    /// </summary>
    private static Label[] Typefaces() =>
    [
        new() { Text = "CAMPAIGN 128,450", Font = Fonts.Display, FontSize = 52 },
        new() { Text = "Кровообращение 循环系统", Font = Fonts.Display, FontSize = 32, UpperCase = true },
        new() { Text = "Pemberton has acquired a tapeworm. AVATAR", FontSize = 24 },
        new() { Text = "Fièvre, Übelkeit, pulmão, ¿mañana? 1\u202F920 × 2", FontSize = 22 },
        new() { Text = "Пациент чувствует себя прекрасно", FontSize = 22, Bold = true },
        new() { Text = "病人今天感觉很好，医生却不这么想。", FontSize = 22 },
        new() { Text = "The smallest size still has to be easy to read.", FontSize = 20, Color = Muted },
    ];

    /// <summary>
    /// In the fading sample, opacity falls by 1/24 a letter: 1 at index 0, 0.5 at 12 and about 0.08
    /// at 22, the last one. A text of more than 25 characters would go below zero.
    /// </summary>
    private static Label[] Effects() =>
    [
        new() { Text = "DR. OUTLINE", Font = Fonts.Display, FontSize = 40, Color = Cream, Outline = new(Ink, 3) },
        new() { Text = "GLOWING", Font = Fonts.Display, FontSize = 40, Color = Lime, Glow = new(Lime.WithAlpha(0.6f), 2, 10) },
        new() { Text = "SHADOWED", Font = Fonts.Display, FontSize = 40, Shadow = new(Ink, 1, 3, new Vector2(3, -5)) },
        new() { Text = "ALL AT ONCE", Font = Fonts.Display, FontSize = 40, Outline = new(Ink, 3), Glow = new(Sky, 5, 8) },
        new() { Text = "WIDELY SPACED", Font = Fonts.Display, FontSize = 26, LetterSpacing = 0.3f },
        new() { Text = "Each letter on its own", FontSize = 32, StyleCharacter = Wave },
        new() { Text = "Fading letter by letter", FontSize = 32, StyleCharacter = i => new() { Opacity = 1 - (i / 24f) } },
    ];

    private static CharacterStyle Wave(int index)
    {
        // Each letter is half a radian behind its neighbour, so a full wave spans about 12.6
        // letters, and it repeats about every 1.6 seconds. Unscaled time keeps it independent of
        // the game's time scale.
        var (sin, cos) = MathF.SinCos((index * 0.5f) + ((float)Time.UnscaledNow * 4));
        // Sine moves the letter by up to 7 and cosine turns it by up to 10, so the tilt is
        // greatest as the letter passes its middle height and nil at the top and bottom.
        return new CharacterStyle { Offset = new Vector2(0, sin * 7), Rotation = cos * 10 };
    }

    /// <summary>
    /// Includes tags in mixed case and tags left unclosed. The sprite sample takes the first emblem
    /// in the assets and throws if there is none. The last sample escapes its name, so that the
    /// size tag inside it is shown as text.
    /// </summary>
    private static Label[] RichTexts() =>
    [
        new() { Text = "Plain, <b>bold</b>, <i>italic</i> and <B><I>both, unclosed" },
        new() { Text = "<color=#C4F135>Hex</color>, <COLOR=orange>named</COLOR> and <color=#45a8ff80>faint" },
        new() { Text = "<size=35>Large</size>, usual and <size=75%>small" },
        new() { Text = "Immunity<pos=200>260<pos=60%>Potency 1.85" },
        new() { Text = $"Win <sprite={Assets.List("Sprites/Emblems").First()}> 20 for each star" },
        new() { Text = "Literal: <b>not bold</b>", RichText = false },
        new() { Text = $"<color=#FFC53D>{Markup.Escape("<size=99>Mabel")}:</color> escaped" },
    ];

    private static (string Caption, Label Label)[] Fittings() =>
    [
        ("Wrapped", new() { Text = Sentence, Wrap = true, FontSize = 22, Align = TextAlign.TopLeft }),
        ("Centred", new() { Text = Sentence, Wrap = true, FontSize = 22, Align = TextAlign.Center }),
        ("Bottom right", new() { Text = "Two lines,<br>broken by hand", Align = TextAlign.BottomRight }),
        ("Chinese", new() { Text = "心脏迷上了爵士乐，无论夜班护士怎么说，它都不肯停下来。", Wrap = true }),
        ("Shrunk to fit", new() { Text = Sentence, Wrap = true, FontSize = 60, MinFontSize = 12 }),
        ("One line, shrunk", new() { Text = "ACHIEVEMENTS", Font = Fonts.Display, FontSize = 60, MinFontSize = 20 }),
        ("One line, cut", new() { Text = Sentence, Ellipsis = true }),
        ("Wrapped and cut", new() { Text = Sentence, Wrap = true, Ellipsis = true, FontSize = 32 }),
        ("One long word", new() { Text = "Pneumonoultramicroscopicsilicovolcanoconiosis", Wrap = true }),
        ("Line spacing", new() { Text = "Take two\nand call me", LineSpacing = 1.6f, Align = TextAlign.Center }),
    ];
}
