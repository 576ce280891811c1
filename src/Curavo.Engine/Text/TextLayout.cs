using System.Numerics;

namespace Curavo.Engine.Text;

/// <summary>Styled characters set in lines. Distances are in units from the block's top left, rightwards and downwards.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a line, in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>The height of an inline sprite, in ems.</summary>
    public const float SpriteHeight = 1.15f;

    /// <summary>Rounding must not wrap text in a box that was made exactly as wide as the text asked.</summary>
    public const float Tolerance = 0.05f;

    private const int Ellipsis = '…';

    /// <summary>The most characters of a script without spaces that a paragraph's last line may hold and still read as a fragment.</summary>
    private const int MaxFragment = 3;

    /// <summary>The most characters that a fragment may take from the line before it.</summary>
    private const int MaxTaken = 2;

    private Options options;

    public List<Letter> Letters { get; } = [];

    public List<Row> Rows { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public bool IsShortened { get; private set; }

    public void Set(List<StyledCharacter> characters, Options wanted)
    {
        (options, Size, SplitsWord, IsShortened) = (wanted, default, false, false);
        Letters.Clear();
        Rows.Clear();
        foreach (var character in characters)
            Letters.Add(Shape(character));

        var (first, breaks) = (0, new List<int>());
        do
        {
            // A paragraph is set whole before its rows are added, so that its last line may still take from the one before.
            var paragraph = first;
            breaks.Clear();
            do
            {
                first = FillRow(first);
                breaks.Add(first);
            }
            while (first < Letters.Count && Letters[first - 1].Character.CodePoint != '\n');

            if (options.Wrap && breaks.Count > 1)
                LengthenLastLine(breaks.Count > 2 ? breaks[^3] : paragraph, breaks);
            foreach (var end in breaks)
            {
                AddRow(paragraph, end);
                paragraph = end;
            }
        }
        while (first < Letters.Count);

        if (Letters.Count > 0 && Letters[^1].Character.CodePoint == '\n')
            AddRow(first, first);
    }

    /// <summary>A single line always fits upright: its box is often drawn tight around the capitals.</summary>
    public bool Fits(Vector2 box) => Size.X <= box.X + Tolerance && (Rows.Count == 1 || InkHeight(Rows[^1]) <= box.Y + Tolerance);

    /// <summary>Drops what does not fit the box, and ends each line that was cut with an ellipsis.</summary>
    public void Shorten(Vector2 box)
    {
        var rowCount = Math.Max(1, Rows.FindLastIndex(row => InkHeight(row) <= box.Y + Tolerance) + 1);
        var (oldRows, oldLetters) = (Rows.ToArray(), Letters.ToArray());
        (Size, IsShortened) = (default, true);
        Rows.Clear();
        Letters.Clear();
        for (var index = 0; index < rowCount; index++)
        {
            var (row, first) = (oldRows[index], Letters.Count);
            Letters.AddRange(oldLetters.AsSpan(row.First..row.End));
            var hidesRows = index == rowCount - 1 && rowCount < oldRows.Length;
            if (Letters.Count > first && (hidesRows || row.Width > box.X + Tolerance))
                EndWithEllipsis(first, box.X);
            AddRow(first, Letters.Count);
        }
    }

    /// <summary>The height down to a row, less the empty margin above the first line and below that one.</summary>
    private float InkHeight(Row last) => last.Top + last.Height - ((LineHeight - 1) * options.FontSize);

    private void EndWithEllipsis(int first, float width)
    {
        var dots = Shape(Letters[^1].Character with { CodePoint = Ellipsis, Sprite = null, Position = null });
        while (Letters.Count > first && (Letters[^1].IsBlank || Letters[^1].Right + dots.Advance > width + Tolerance))
            Letters.RemoveAt(Letters.Count - 1);
        Letters.Add(dots with { X = Letters.Count > first ? Letters[^1].Right : 0 });
    }

    private Letter Shape(StyledCharacter character)
    {
        var size = options.FontSize * character.Scale;
        var font = character.Bold || options.Bold ? options.Font.Bold ?? options.Font : options.Font;
        var codePoint = character.CodePoint;
        if (codePoint == LineBreaks.SoftHyphen)
            return new Letter(character, default, size, 0);
        if (character.Sprite is { } sprite)
            return new Letter(character, default, size, size * SpriteHeight * sprite.Size.X / sprite.Size.Y);
        if (Fonts.DrawnAs(codePoint) is not { } drawn || codePoint == StyledCharacter.Picture)
            return new Letter(character, default, size, 0);

        var glyph = font.Find(drawn);
        return new Letter(character, glyph, size, glyph.Advance * size);
    }

    /// <summary>Places letters from <paramref name="first"/> on, and gives the index at which the next row begins.</summary>
    /// <param name="limit">Where the row must end at the latest.</param>
    private int FillRow(int first, int limit = int.MaxValue)
    {
        var (x, lastBreak) = (0f, first);
        for (var index = first; index < Math.Min(limit, Letters.Count); index++)
        {
            var letter = Letters[index];
            if (index > first)
            {
                // A soft hyphen stands between two letters unseen, and they keep their kerning across it.
                var before = Letters[index - 1];
                if (letter.Character.CodePoint != LineBreaks.SoftHyphen)
                    x += Gap(before.Character.CodePoint == LineBreaks.SoftHyphen && index - 2 >= first ? Letters[index - 2] : before, letter);
                if (LineBreaks.AllowedBetween(Letters[index - 1].Character.CodePoint, letter.Character.CodePoint, options.WholeWideWords))
                    lastBreak = index;
            }

            Letters[index] = letter = letter with { X = letter.Character.Position?.Of(options.BoxWidth) ?? x };
            x = letter.Right;
            if (letter.Character.CodePoint == '\n')
                return index + 1;
            if (options.Wrap && index > first && !letter.IsBlank && x > options.BoxWidth + Tolerance)
            {
                SplitsWord |= lastBreak == first;
                return lastBreak == first ? index : lastBreak;
            }
        }

        return Math.Min(limit, Letters.Count);
    }

    /// <summary>
    /// Text without spaces must not end a paragraph on a fragment: a last line of "了。" or "喘口气。" reads as if it were
    /// dropped. Such a line takes one or two characters from the end of the line before, when they fit beside it.
    /// </summary>
    /// <param name="before">Where the line before the last begins.</param>
    /// <param name="breaks">Where each row of the paragraph ends.</param>
    private void LengthenLastLine(int before, List<int> breaks)
    {
        var (last, end) = (breaks[^2], breaks[^1]);
        var (characters, endsWithMark) = (0, false);
        for (var index = last; index < end; index++)
        {
            var codePoint = Letters[index].Character.CodePoint;
            if (Letters[index].IsBlank)
                continue;
            endsWithMark = LineBreaks.IsClosing(codePoint);
            if (endsWithMark)
                continue;
            if (!WideText.IsWide(codePoint))
                return;
            characters++;
        }

        if (!endsWithMark || characters > MaxFragment)
            return;

        // The fewest characters that make the last line whole, else as many as may be taken.
        var (taken, start) = (0, -1);
        for (var index = last - 1; index > before + 1 && taken < MaxTaken; index--)
        {
            if (!LineBreaks.IsClosing(Letters[index].Character.CodePoint))
                taken++;
            if (!LineBreaks.AllowedBetween(Letters[index - 1].Character.CodePoint, Letters[index].Character.CodePoint, options.WholeWideWords))
                continue;
            start = index;
            if (characters + taken > MaxFragment)
                break;
        }

        if (start < 0)
            return;
        if (FillRow(before, start) == start && FillRow(start) == end)
        {
            breaks[^2] = start;
            return;
        }

        // The taken characters do not fit beside the last line: the rows stay as they were.
        FillRow(before);
        FillRow(last);
    }

    private float Gap(in Letter left, in Letter right)
    {
        var font = left.Glyph.Font;
        var kerns = font is not null && font == right.Glyph.Font && !left.IsBlank && !right.IsBlank;
        var kerning = kerns ? font!.Kerning(left.Glyph.CodePoint, right.Glyph.CodePoint) : 0;
        return (kerning + options.LetterSpacing) * left.Size;
    }

    private void AddRow(int first, int end)
    {
        // A word broken at a soft hyphen shows the hyphen at the end of its first part.
        if (end > first && end < Letters.Count && Letters[end - 1].Character.CodePoint == LineBreaks.SoftHyphen)
        {
            var broken = Letters[end - 1];
            Letters[end - 1] = Shape(broken.Character with { CodePoint = '-' }) with { X = broken.X };
        }

        var (width, size) = (0f, first == end ? options.FontSize : 0);
        for (var index = first; index < end; index++)
        {
            size = Math.Max(size, Letters[index].Size);
            if (!Letters[index].IsBlank)
                width = Math.Max(width, Letters[index].Right);
        }

        var height = size * LineHeight;
        var top = Rows.Count == 0 ? 0 : Size.Y + (height * (options.LineSpacing - 1));

        // Capitals and digits sit in the middle of the line, so centred text looks centred in every font.
        Rows.Add(new Row(first, end, width, top, height, top + ((height + (size * options.Font.CapHeight)) / 2)));
        Size = new Vector2(Math.Max(Size.X, width), top + height);
    }

    public readonly record struct Options(
        Font Font, float FontSize, bool Bold, float LetterSpacing, float LineSpacing, float BoxWidth, bool Wrap, bool WholeWideWords = false);

    public readonly record struct Letter(StyledCharacter Character, Glyph Glyph, float Size, float Advance, float X = 0)
    {
        public float Right => X + Advance;

        public bool IsBlank => LineBreaks.IsSpace(Character.CodePoint) || LineBreaks.IsInvisible(Character.CodePoint);
    }

    public readonly record struct Row(int First, int End, float Width, float Top, float Height, float Baseline);
}
