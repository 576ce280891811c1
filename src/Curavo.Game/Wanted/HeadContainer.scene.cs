/*
 * Init, StageReady and Dispose have no effect, in whatever order they run.
 */
namespace Curavo.Game.BattleScene;

public sealed partial class HeadContainer
{
    public void Init(string? patientName) { }

    public void StageReady() { }

    public void Dispose() { }
}
