/*
 * OnSystemCollapse is a settable delegate, so plain assignment replaces earlier handlers while +=
 * keeps them.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class StageManager
{
    public Action<SystemName>? OnSystemCollapse { get; set; }
}
