namespace Curavo.Game.Ui.Widgets;

/// <summary>Makes a node as wide as its content, unless it has been given a width by the time it is first shown.</summary>
public sealed class HugWidth : Component
{
    protected override void OnCreate()
    {
        var isStretched = Node.AnchorMin.X != Node.AnchorMax.X;
        if (Node.OwnSize.X <= 0 && !isStretched && Node.Get<SizeFitter>() is null)
            Node.Add(new SizeFitter { Horizontal = true });
    }
}
