namespace Curavo.Game.Ui.Layouts;

/// <summary>A text that grows up to a width and then wraps, at the size it has.</summary>
public sealed class ZKTextLayout2 : GrowingText
{
    protected override bool FitsOwnWidth => true;
}
