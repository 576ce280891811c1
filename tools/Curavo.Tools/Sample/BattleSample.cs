using Curavo.Engine;
using Curavo.Game.Ui;

namespace Curavo.Tools.Sample;

/// <summary>What the battle's sample pages stand on: the game's texts and data, and the battle's frame on the ward.</summary>
public static class BattleSample
{
    /// <summary>A node of the battle's 1920 x 1080 frame over the backdrop; the game data stays open for the page.</summary>
    public static Node Frame(Node page, out DataLayer tables)
    {
        if (ResourceManager.Content is null)
            ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);

        page.AddChild(Kit.Backdrop());
        tables = DataLayer.Open(Path.Combine(AppFolders.Packaged, "Data", DataLayer.FileName));
        return page.AddChild(new Node("Frame").Box(0, 0, Space.FrameWidth, Space.FrameHeight));
    }
}
