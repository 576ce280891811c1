using System.Globalization;
using Curavo.Game.App;

namespace Curavo.Game.BattleScene;

/// <summary>The end panel of an arena match: the rank before it and, after a win, the rank taken.</summary>
public sealed class EndStageArenaPanel : Component
{
    public const float Width = 640;
    public const float Height = 320;
    private const float RankLeft = 40;
    private const float RankWidth = 220;

    public EndPanelColors Colors { get; init; } = EndPanelColors.Default;

    public required Image Border { get; init; }

    public required Image Back { get; init; }

    public required Label CurrentRankTitle { get; init; }

    public required Label YourRankTitle { get; init; }

    public required Label YourRank { get; init; }

    public required Label NewRank { get; init; }

    public required Image NewRankArrow { get; init; }

    public required Label Description { get; init; }

    /// <summary>The panel on a new node, to be the content of the end message.</summary>
    public static EndStageArenaPanel Create()
    {
        var node = Kit.Card("EndStageArenaPanel", Palette.Panel, out var back).Sized(Width, Height);
        node.AddChild(Kit.Ring(Palette.Side, out var border, width: 5));
        node.AddChild(Kit.Label("YourRankTitle", TextStyle.Section.Centered, out var yourTitle).Box(RankLeft, 28, RankWidth, 30));
        node.AddChild(Kit.Label("YourRank", TextStyle.BigFigure.Centered, out var yourRank).Box(RankLeft, 62, RankWidth, 70));
        node.AddChild(Kit.Icon("NewRankArrow", Sprites.Glyph("Next"), 56, out var arrow, Palette.Gold).Box(292, 70, 56, 56));
        node.AddChild(Kit.Label("CurrentRankTitle", TextStyle.Section.Centered, out var newTitle).Box(380, 28, RankWidth, 30));
        node.AddChild(Kit.Label("NewRank", TextStyle.BigFigure.Centered.Gold, out var newRank).Box(380, 62, RankWidth, 70));
        node.AddChild(Kit.Label("Description", TextStyle.Paragraph.Centered, out var description).Box(40, 160, Width - 80, 120));
        (yourTitle.Captions, newTitle.Captions) = (yourRank.Node, newRank.Node);
        return node.Add(new EndStageArenaPanel
        {
            Border = border,
            Back = back,
            CurrentRankTitle = newTitle,
            YourRankTitle = yourTitle,
            YourRank = yourRank,
            NewRank = newRank,
            NewRankArrow = arrow,
            Description = description,
        });
    }

    /// <summary>Fills the panel from the arena's record and the rank held before the match.</summary>
    public void Open(bool win) =>
        Show(win, GameManager.Instance?.StageOptions?.ArenaLatestRank ?? 0, ArenaInfo.Instance.CurrentOpponent?.ArenaMatchmakingResult.Position ?? 0);

    public void Show(bool win, int rankBefore, int rankTaken)
    {
        CurrentRankTitle.Text = Texts.Get("Stage.EndArenaPanel.CurrentRank");
        YourRankTitle.Text = Texts.Get("Stage.EndArenaPanel.YourRank");
        Description.Text = Texts.Get(win ? "Stage.EndArenaPanel.Victory.Description" : "Stage.EndArenaPanel.Defeat.Description");
        // A lost match takes no rank, and a caption over nothing would read as a value gone missing.
        NewRankArrow.Node.Active = NewRank.Node.Active = CurrentRankTitle.Node.Active = win;

        // Alone, the rank held stands in the middle, not on the left of an empty half.
        var left = win ? RankLeft : (Width - RankWidth) / 2;
        YourRankTitle.Node.Box(left, 28, RankWidth, 30);
        YourRank.Node.Box(left, 62, RankWidth, 70);
        var (border, ground, text) = Colors.For(win);
        Border.Color = border;
        Back.Color = ground;
        CurrentRankTitle.Color = YourRank.Color = Description.Color = text;
        NewRank.Text = RankText(rankTaken);
        YourRank.Text = RankText(rankBefore);
    }

    // The arena's placeholder for a player without a place is no rank to read, so it is named as the arena names it.
    private static string RankText(int rank) =>
        rank == ArenaInfo.DEFAULT_RANK_VALUE ? Texts.Get("Homesreen.Meta.Unranked") : rank.ToString(CultureInfo.CurrentCulture);

    /// <summary>Asks nothing of the panel.</summary>
    public void Close()
    {
    }
}
