namespace Curavo.Game.BattleScene;

// A pill along the bottom edge: day and date, the vita points with their floating difference over them, then the buttons.
public sealed partial class BottomPanel
{
    private const float Height = 76;
    private const float ButtonSize = 60;

    /// <summary>The floating difference over the vita points: a figure in gold, drawn over its neighbours.</summary>
    public static readonly NodeTemplate UpdateTextTemplate = new(
        "VitaPointsUpdateText",
        () => Kit.Label("VitaPointsUpdateText", TextStyle.Figure.In(Palette.Gold).Centered, "").Sized(120, 40).Untouchable());

    /// <summary>The panel on a new node, to be placed by the scene that shows it.</summary>
    public static BottomPanel Create()
    {
        var points = Kit.Row(
            "Points",
            Space.Tiny,
            Kit.Glyph("Research", 36, Palette.Gold),
            Kit.Label("VitaPoints", TextStyle.Figure, "0", out var vitaPoints).Sized(90, 40));
        var template = UpdateTextTemplate.Build();
        template.Name = "VitaPointsUpdateTextTemplate";
        points.AddChild(template.OutOfLayout().At(Anchor.Top, 30, 30));
        var placeHolder = new Node("TutorialVitamapButtonPlaceHolder").Sized(ButtonSize, ButtonSize);
        var node = Kit.Pill(
                "BottomPanel",
                Kit.Column(
                    "Day",
                    0,
                    Kit.Label("Days", TextStyle.Figure, "0", out var days),
                    Kit.Label("Date", TextStyle.Caption, "", out var date)).Sized(170),
                points,
                Kit.Label("JFValue", TextStyle.SmallFigure, "", out var jf).Sized(60, 40),
                Kit.IconButton("FastForward", Sprites.Glyph("Fast"), out var fast, size: ButtonSize),
                Kit.IconButton("VitamapButton", Sprites.Glyph("Search"), out var vitamap, size: ButtonSize),
                placeHolder,
                Kit.Button("UpgradeButton", Texts.Get("Stage.BottomPanel.Upgrade").ToUpperInvariant(), ButtonKind.Utility, out var upgrade, Sprites.Glyph("ArrowUp")).Sized(220, ButtonSize))
            .Sized(1040, Height);
        return node.Add(new BottomPanel
        {
            Days = days,
            Date = date,
            VitaPoints = vitaPoints,
            JFValue = jf,
            VitaPointsUpdateText = template.Require<Label>(),
            FastForward = fast,
            VitamapButton = vitamap,
            UpgradeButton = upgrade,
            UpgradeText = upgrade.ButtonText!,
            UpgradeIcon = upgrade.Icon!,
            TutorialVitamapButtonPlaceHolder = placeHolder,
        });
    }
}
