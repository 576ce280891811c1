/*
 * Pins down what Markup takes for a tag and what it leaves as plain text. Strip gives the visible
 * text, Parse gives the style of each visible character, and Escape prepares typed text so that
 * Strip gives it back unchanged. The tests call these methods directly and need no running host.
 */
using Curavo.Engine.Text;

namespace Curavo.Engine.Tests.Text;

public sealed class MarkupTests
{
    [Theory]
    [InlineData("<B>Hit</b><BR><color=#FF0000>hard", "Hit\nhard")]
    [InlineData("</color></size></b>stray closers", "stray closers")]
    [InlineData("[1] < 2 > 0 <3 <>", "[1] < 2 > 0 <3 <>")]
    [InlineData("<vitacolor=light>x<color=#12>y<size=big>z<b", "<vitacolor=light>x<color=#12>y<size=big>z<b")]
    [InlineData("a<<b>b", "a<b")]
    [InlineData("<sprite=\"Emoji\" name=\"gone\">one\r\ntwo", "one\ntwo")]
    public void Only_well_formed_tags_vanish(string text, string shown) => Assert.Equal(shown, Markup.Strip(text));

    [Fact]
    public void Styles_nest_and_may_stay_open()
    {
        // A closer brings back the style before it: d is red again, but keeps the scale of 30 / 20
        // = 1.5 until the size closer. The pos tag places e alone.
        var text = Markup.Parse("a<COLOR=RED>b<color=#00ff0080><size=30>c</color><b>d</size><pos=40>e<size=50%>f", fontSize: 20);

        var red = Color.Hex(0xFF0000);
        Assert.Equal([null, red, Color.Hex(0x00FF00, 128 / 255f), red, red, red], text.Select(character => character.Color));
        Assert.Equal([1, 1, 1.5f, 1.5f, 1, 0.5f], text.Select(character => character.Scale));
        Assert.Equal([false, false, false, true, true, true], text.Select(character => character.Bold));
        Assert.Equal([null, null, null, null, 40, null], text.Select(character => character.Position?.Units));
    }

    [Theory]
    [InlineData("<size=900>Mabel")]
    [InlineData("</color><lt>")]
    [InlineData("ends with <")]
    public void Escaped_text_reads_as_typed_even_when_upper_cased(string typed)
    {
        // The b> behind the escaped text would complete a bold tag if a typed opening bracket at
        // the end stayed bare.
        var composed = $"<color=red>{Markup.Escape(typed)}b></color>";

        Assert.Equal(typed + "b>", Markup.Strip(composed));
        Assert.Equal(typed.ToUpperInvariant() + "B>", Markup.Strip(composed.ToUpperInvariant()));
    }
}
