/*
 * Shows buff displays in fixed states, with no battle running behind them. Build loads the texts,
 * then has four builders each return a titled panel, which it places on one screen. The builders
 * share the Kinds and Doctors arrays, and Strips calls Strip once for each side.
 */
using System.Numerics;
using System.Xml;
using Curavo.Battle.Stages.Buffs;
using Curavo.Engine;
using Curavo.Game.BattleScene;
using Curavo.Game.BattleScene.Stacks;
using Curavo.Game.Effects.Buffs;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Painting;

namespace Curavo.Tools.Sample;

/// <summary>The buff icons of doctor tokens, the markers of map nodes and both sides' status strips, in their states.</summary>
public sealed class BuffEffectsPage : ISamplePage
{
    /// <summary>
    /// Enum.GetValues sorts by value, so the slice drops the lowest one. Tokens counts kinds from 1
    /// and uses numbers up to 7, so seven must remain after the cut.
    /// </summary>
    private static readonly RealTimeSystemEffectType[] Kinds = Enum.GetValues<RealTimeSystemEffectType>()[1..];

    /// <summary>
    /// Tokens and Strip index this list up to 4, so it needs at least five names.
    /// </summary>
    private static readonly string[] Doctors = ["Vortex", "DrSativa", "EggheadGregg", "RobertaSludge", "Hazmat"];

    public string Name => "effects-buffs";

    public void Build(Node page)
    {
        // Has to run before Strips is built, because Strip formats its numbers through Texts.
        LoadTexts();
        page.AddChild(Kit.Screen(
        "BuffEffects",
        Kit.Backdrop(),
        Tokens().Place(32, 32, 900, 330),
        Tiles().Place(956, 32, 932, 330),
        Markers().Place(32, 386, 900, 330),
        Strips().Place(956, 386, 932, 662)));
    }

    // The strips read their captions from the texts, which the sample does not load of its own accord.
    private static void LoadTexts()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Content", "Lang", "en.xml");
        // Content that is already loaded is kept, and a missing file is passed over without an
        // error.
        if (ResourceManager.Content is null && File.Exists(file))
        {
            var document = new XmlDocument();
            document.Load(file);
            ResourceManager.LoadCulture(document, "en");
        }
    }

    private static Node Tokens()
    {
        var panel = Kit.TitledPanel("Tokens", "Buffs on doctors");
        // One row per doctor, listing kinds counted from 1. The last row must not be empty, since
        // its token's first buff is changed after the icons are added.
        int[][] buffs = [[], [1], [1, 6], [2, 5, 7], [3, 4, 6, 7]];
        for (var index = 0; index < buffs.Length; index++)
        {
            // The battle's own token, whose icons lie along the top of the doctor's picture.
            var token = CharacterUI.Create("Token" + (index + 1));
            token.CharacterImage.Sprite = Sprites.Condition($"Vazavuv-{Doctors[index]}-Doctor");
            panel.AddChild(token.Node.Box(40 + (index * 168), 100, BattleLayout.PortraitWidth, BattleLayout.PortraitHeight));
            var icons = token.BuffPanel!;
            // The place in the row decides the turns: in [1, 6], kind 1 is paired with 1 and kind
            // 6 with 2, which the next step raises to Turn 2 and Turn 3.
            foreach (var (kind, turns) in buffs[index].Select((kind, at) => (kind, at + 1)))
            {
                icons.AddBuff(new ActiveBuffInfo(null!, Kinds[kind - 1]) { Turn = turns + 1 });
            }

            // The last doctor's first buff is switched off for now.
            if (index == buffs.Length - 1)
                icons.CurrentBuffs[0].ChangeBuffColor(true);
        }

        return panel;
    }

    private static Node Tiles()
    {
        var panel = Kit.TitledPanel("Tiles", "Icons by side and sign");
        for (var index = 0; index < Kinds.Length; index++)
        {
            // Each kind gets a column of three icons. Rows 0 and 1 are 48 wide and differ in the
            // flag given to SetColor; row 2 is 30 wide and goes through ChangeBuffColor, with true
            // for even columns.
            for (var row = 0; row < 3; row++)
            {
                var node = AbilityBuffUI.Create(row == 2 ? 30 : 48, out var icon);
                icon.Init(new ActiveBuffInfo(null!, Kinds[index]) { Turn = row + 2 }, null);
                if (row < 2)
                    icon.SetColor(row == 0);
                else
                    icon.ChangeBuffColor(index % 2 == 0);
                // The seventh column ends at x 820; an eighth would end at 942, beyond the panel's
                // width of 932.
                panel.AddChild(node.Box(40 + (index * 122), 96 + (row * 72), row == 2 ? 30 : 48, row == 2 ? 30 : 48));
            }
        }

        return panel;
    }

    private static Node Markers()
    {
        var panel = Kit.TitledPanel("Markers", "Map node markers");
        // Apart from ResearchArrowDown, these are names of child nodes that Find looks up in the
        // watch, so they must match its node names exactly.
        string[][] states =
        [
            [],
            ["OffenceUpUser", "OffenceUpOpponent"],
            ["CostDownBuffUser", "ResearchArrowDown"],
            ["CostDownBuffOpponent", "LockIconUser"],
            ["LockIconOpponent", "OffenceUpUser", "CostDownBuffUser", "ResearchArrowDown"],
        ];
        // Runs parallel to the states, one system for each; a further state needs a further entry
        // here.
        SystemName[] systems = [SystemName.Circulatory, SystemName.Respiratory, SystemName.Digestive, SystemName.Nervous, SystemName.Muscular];
        for (var index = 0; index < states.Length; index++)
        {
            var disc = Kit.Shape("Node" + (index + 1), ShapeKind.Disc, RealtimeDiseaseEffectWatchUI.NodeSize, Palette.Of(systems[index]),
                Kit.Icon(Sprites.For(systems[index]), 46, Palette.Ink));
            var watch = RealtimeDiseaseEffectWatchUI.Create();
            disc.WithChildren(watch.Node.Stretched());
            foreach (var marker in states[index])
            {
                // This marker is switched through its own property and Enabled, while the others
                // are nodes found by name and made active.
                if (marker == "ResearchArrowDown")
                    watch.ResearchArrowDown.Enabled = true;
                else
                    watch.Node.Find(marker)!.Active = true;
            }

            panel.AddChild(disc.Box(70 + (index * 166), 130, 70, 70));
        }

        return panel;
    }

    private static Node Strips()
    {
        var panel = Kit.TitledPanel("Strips", "Side status");
        panel.AddChild(Strip(true, "Grimsby", 12480, "245", "+12", 1, muted: false).Box(24, 90, 580, 200));
        panel.AddChild(Strip(false, "St. Odile's", 11905, "180", "+9", 0, muted: true).Box(328, 320, 580, 200));
        return panel;
    }

    /// <summary>
    /// Builds one side's strip from given figures. The isUser flag also picks the doctors' order,
    /// the progress value, the icons shown and the plate's name.
    /// </summary>
    private static Node Strip(bool isUser, string team, int power, string points, string next, int score, bool muted)
    {
        // The opponent gets the same doctors in reverse, copied into a new array so that the
        // shared list keeps its order. Hazmat therefore leads the opponent's side and Vortex the
        // user's.
        string[] doctors = isUser ? Doctors : [.. Doctors.Reverse()];
        var display = RealtimeSquadEffectWatchUI.Create(isUser);
        display.TeamName.Text = team;
        display.TeamPower.Text = Texts.Number(power);
        display.ResearchPoints.Text = points;
        display.ResearchPointsNext.Text = next;
        display.Score.Text = $"{score}";
        display.ResearchSquadMemberImage.Sprite = Sprites.Condition($"Vazavuv-{doctors[0]}-Doctor");
        display.ResearchProgressBar?.SetValue(isUser ? 64 : 30, 0, true);
        // The user's side shows income up and speed down, the opponent's only income down. Of
        // these, just income up gets true in SetColor.
        var shown = isUser ? [display.ResearchIncomeUp, display.ResearchSpeedDown] : new[] { display.ResearchIncomeDown };
        foreach (var icon in shown)
        {
            icon.Node.Active = true;
            icon.SetColor(icon == display.ResearchIncomeUp);
        }

        display.MutePanel.Node.Active = muted;
        display.MuteIcon.Node.LocalScale = Vector3.One;
        var plate = Kit.Panel(isUser ? "UserStrip" : "OpponentStrip").Stretched();
        var portraits = Kit.Stack("Portraits");
        for (var index = 0; index < 5; index++)
        {
            // The battle's own tokens, each marked while its side is muted.
            var token = CharacterUI.Create("Portrait" + (index + 1));
            token.CharacterImage.Sprite = Sprites.Condition($"Vazavuv-{doctors[index]}-Doctor");
            // A token without a mute marker is skipped.
            token.Mute?.Active = muted;
            // Portrait gives the box in the battle layout's coordinates; subtracting the squad
            // area's origin makes it relative to this strip.
            var box = BattleLayout.Portrait(index);
            portraits.AddChild(token.Node.Box(box.X - BattleLayout.Squad.X, box.Y - BattleLayout.Squad.Y, box.Width, box.Height, !isUser));
        }

        // The size has to agree with the 580 by 200 boxes that Strips places.
        return Kit.Stack("Strip", plate, portraits.Stretched(), display.Node.Stretched()).Sized(580, 200);
    }
}
