namespace Curavo.Game.Ui.Switching;

/// <summary>A node that a <see cref="SortingObject"/> has taken, with its scales at that time and what it left in its place.</summary>
public sealed record SortingObjectInfo(Node SortedObject, Vector3 StartScale, Vector3 StartLocalScale, bool Resize, Node Placeholder);
