namespace Curavo.Game.BattleScene;

/// <summary>The patient's head, chosen by the patient's name.</summary>
public sealed partial class HeadContainer : Component
{
}
