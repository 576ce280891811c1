namespace Curavo.Game.App.SceneFlow;

/// <summary>The root of the battle scene: its managers, the battle's controller among them, are made ready at once.</summary>
public sealed class StageScene : SceneBase;
