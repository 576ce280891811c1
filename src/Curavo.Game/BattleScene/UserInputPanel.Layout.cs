namespace Curavo.Game.BattleScene;

// A dim veil over the whole frame; the buy panel, which has nothing to sell during a pick, lends its place: the
// instruction on a paper strip where its disease is told, the cancel button where its button is. The scanner and the
// map stay in sight.
public sealed partial class UserInputPanel
{
    private static readonly BattleBox CancelBox = BattleLayout.BuyButton;

    private static readonly BattleBox InstructionBox = new(
        BattleLayout.BuyPanel.X + Space.Medium,
        CancelBox.Y,
        CancelBox.X - BattleLayout.BuyPanel.X - (2 * Space.Medium),
        CancelBox.Height);

    public required Label NoSelectionText { get; init; }

    public required Label EnemyText { get; init; }

    public required Label AllyText { get; init; }

    public required Label SystemText { get; init; }

    /// <summary>Its text is set for each kind of disease pick.</summary>
    public required Label DiseaseText { get; init; }

    public required GenericButton CancelButton { get; init; }

    private IEnumerable<Label> Instructions => [NoSelectionText, EnemyText, AllyText, SystemText, DiseaseText];

    /// <summary>The picker on a new node over the whole battle frame, hidden until a pick.</summary>
    public static UserInputPanel Create()
    {
        var node = new Node("UserInputPanel").Box(0, 0, Space.FrameWidth, Space.FrameHeight)
            .With(new Image { Color = Palette.Ink.WithAlpha(0.55f), TakesPointer = true });
        var strip = InstructionBox.Place(Kit.Paper("Instruction"));
        node.AddChild(strip);
        Label Instruction(string name, string key)
        {
            strip.AddChild(Kit.Label(name, TextStyle.Strong.OnPaper.Centered.Wrapped, Texts.Get(key), out var label).Stretched(Space.Medium, Space.Small, Space.Medium, Space.Small));
            return label;
        }

        var none = Instruction("NoSelectionText", "Stage.InfoText.NoSelection");
        var enemy = Instruction("EnemyText", "Stage.InfoText.SelectEnemy");
        var ally = Instruction("AllyText", "Stage.InfoText.SelectAlly");
        var system = Instruction("SystemText", "Stage.InfoText.SelectSystem");
        var disease = Instruction("DiseaseText", "Stage.InfoText.SelectAvailableDisease");
        node.AddChild(CancelBox.Place(Kit.Button("Cancel", Texts.Get("Stage.Button.Cancel").ToUpperInvariant(), ButtonKind.Danger, out var cancel)));

        // The phone's back key gives the pick up.
        cancel.ClickButton.Shortcut = Key.Escape;
        return node.Add(new UserInputPanel
        {
            NoSelectionText = none,
            EnemyText = enemy,
            AllyText = ally,
            SystemText = system,
            DiseaseText = disease,
            CancelButton = cancel,
        });
    }
}
