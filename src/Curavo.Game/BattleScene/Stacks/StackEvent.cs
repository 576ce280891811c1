namespace Curavo.Game.BattleScene.Stacks;

/// <summary>A token was clicked; the drop zone, if any, where it happened.</summary>
public delegate void StackEvent(StackUIBase token, StackDropZone? dropZone);
