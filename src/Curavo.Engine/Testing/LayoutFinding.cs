namespace Curavo.Engine.Testing;

/// <summary>One thing the layout check finds wrong on the screen: what it is, and the one or two nodes concerned.</summary>
public sealed record LayoutFinding(string What, Node First, Node? Second = null)
{
    public override string ToString() => Second is null ? $"{What}: {First.Path}" : $"{What}: {First.Path} and {Second.Path}";
}
