namespace Curavo.Game.Ui.Widgets;

// How a number's text is spread over the timer's character places.
public sealed partial class ZKTimer
{
    /// <summary>One character place: its character, and whether it is a "0" that pads the number.</summary>
    public readonly record struct Place(char Character, bool IsFiller);

    /// <summary>
    /// The places as written: right-aligned in <paramref name="texts"/> places behind leading "0" fillers, or the first
    /// characters of a longer number.
    /// </summary>
    public static IReadOnlyList<Place> Places(string text, int numberOfDigit, int texts)
    {
        var places = new List<Place>(Math.Max(numberOfDigit, 0));
        var missing = 0;
        for (var place = 0; place < numberOfDigit; place++)
        {
            if (text.Length < texts - place)
            {
                places.Add(new Place('0', true));
                missing++;
            }
            else if (place - missing < text.Length)
            {
                places.Add(new Place(text[place - missing], false));
            }
            else
            {
                places.Add(new Place('0', true));
            }
        }

        return places;
    }

    /// <summary>The one text of one-text mode: its real characters, behind their fillers when padding is on.</summary>
    public static string OneText(string text, int numberOfDigit, int texts, bool addDigitIfMissing)
    {
        var result = "";
        foreach (var place in Places(text, numberOfDigit, texts))
        {
            if (!place.IsFiller)
                result += place.Character;
            else if (addDigitIfMissing)
                result = "0" + result;
        }

        return result;
    }
}
