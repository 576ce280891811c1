namespace Curavo.Game.BattleScene.Stacks;

/// <summary>Something was dropped on a drop zone, or the pointer entered or left it.</summary>
public delegate void StackDropZoneEvent(StackDropZone dropZone);
