namespace Curavo.Content.Checks;

/// <summary>Something that the content must meet, which the game would otherwise find out in front of a player.</summary>
public interface IContentRule
{
    void Check(CheckedContent content);
}
