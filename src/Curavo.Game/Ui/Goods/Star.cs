namespace Curavo.Game.Ui.Goods;

/// <summary>One star or medal, lit or not.</summary>
public sealed class Star : Component
{
    public required Image StarOn { get; init; }

    public required Image StarOff { get; init; }

    internal void Show(bool lit)
    {
        StarOn.Node.Active = lit;
        StarOff.Node.Active = !lit;
    }
}
