/*
 * Saves a running battle through the scene's manager and reads the file back, inside a temporary
 * folder that takes the place of AppFolders.Persistent for the length of the test.
 */
using Curavo.Battle.Stages.Debug;

namespace Curavo.Game.Tests.BattleScene;

public sealed class DebugSaveTests : BattleSceneFixture
{
    /// <summary>
    /// Set by the field initialiser, which runs before the constructor body replaces the shared
    /// folder, so the finally block can put the old path back.
    /// </summary>
    private readonly string folderBefore = AppFolders.Persistent;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("debug-save");

    public DebugSaveTests() => AppFolders.Persistent = folder.FullName;

    [Fact]
    public void The_scene_writes_the_running_battle_to_the_debug_save_and_it_reads_back_as_the_battle()
    {
        try
        {
            GameData.Load();
            Open();
            Host.Run(2);

            Manager.SaveDebugFile();

            var read = GameSave.FromDebugFile(GameSave.DebugGame)!;
            Assert.Equal(Stage.SaveGame().ToXml(), read.ToXml());
            Assert.True(Stage.IsRunning);
            Assert.True(read.StageState!.TotalElapsedTime > 1);
        }
        finally
        {
            AppFolders.Persistent = folderBefore;
            folder.Delete(recursive: true);
        }
    }
}
