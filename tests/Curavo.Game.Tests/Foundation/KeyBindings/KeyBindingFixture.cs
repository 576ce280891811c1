using Curavo.Game.Foundation.KeyBindings;

namespace Curavo.Game.Tests.Foundation.KeyBindings;

/// <summary>A key-binding manager on a screen, with its file in a folder of its own.</summary>
public abstract class KeyBindingFixture : ScreenFixture
{
    private readonly string folderBefore = AppFolders.Persistent;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("curavo-keys");

    protected KeyBindingFixture()
    {
        AppFolders.Persistent = folder.FullName;
        Screen.AddChild(new Node("Input").With(new ZKInputManager()));
        Manager = ZKInputManager.Instance!;
    }

    protected ZKInputManager Manager { get; }

    protected string FilePath => Path.Combine(folder.FullName, "input.dat");

    public override void Dispose()
    {
        AppFolders.Persistent = folderBefore;
        folder.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>A keyboard binding that the player may change.</summary>
    protected void Bind(string action, Key primary, Key secondary = Key.None, bool overwritable = true) =>
        Manager.SetKey(action, primary, secondary, isController: false, overwritable);
}
