using Curavo.Engine;
using Curavo.Engine.Ui;
using Curavo.Game.BattleScene;
using Curavo.Game.Ui;
using Curavo.Game.Ui.Messages;
using Curavo.Game.Ui.Roulette;

namespace Curavo.Tools.Sample;

/// <summary>
/// The wheel of a risky encounter over the sandbox battle, in the popup that shows it: while it spins, with the two
/// poses taking turns and the slice at the mark named beside it, and the result it brings once it stops.
/// </summary>
public sealed class RouletteEncounterPage(bool result) : ISamplePage
{
    private const string MessageId = "RouletteEncounter";
    private const string Infection = "Std.Hiv";
    private const int Slices = 12;
    private const float WheelSize = 460;
    private const float PoseSize = 150;
    private const float InfoWidth = 340;

    public string Name => result ? "roulette-result" : "roulette-encounter";

    public void Build(Node page) => BattleScenePage.OpenSandbox(page);

    public void Pose(Node page, Action<float> wait)
    {
        // The wheel names the battle's own diseases, so it comes once the battle stands.
        wait(1);
        var roulette = Show();
        wait(0.6f);
        roulette.TurnWheel(640, 30);
        wait(result ? 6.5f : 1.2f);
    }

    private static Roulette Show()
    {
        var slices = Enumerable.Range(0, Slices).Select(index => index % 2 == 0
            ? new RoulettePage.Slice(Infection, Palette.Alert, StageManager.GetHealthConditionIconByName(Infection))
            : new RoulettePage.Slice(RouletteManager.NonePart, Palette.Raised, StageManager.GetHealthConditionIconByName(RouletteManager.NonePart)));
        var info = Kit.Column(
            "Part",
            Space.Small,
            Kit.Icon("PartIcon", null, 96, out var icon),
            Kit.Label("PartName", TextStyle.Heading, out var name).Sized(InfoWidth, 40),
            Kit.Label("PartDescription", TextStyle.Paragraph, out var description).Sized(InfoWidth, 130)).Sized(InfoWidth, WheelSize);
        var wheel = RoulettePage.Wheel([.. slices], WheelSize, out var roulette, name, description, icon);

        // Both poses share one place; the lit one is drawn over the other's dark picture.
        var poses = Kit.Stack(
                "Poses",
                Pose("SexRouletteWomenOff", 90, Palette.Locked, out var womenOff),
                Pose("SexRouletteWomenUpOff", 0, Palette.Locked, out var upOff),
                Pose("SexRouletteWomen", 90, Palette.Alert, out var women),
                Pose("SexRouletteWomenUp", 0, Palette.Alert, out var up))
            .Sized(PoseSize, WheelSize);
        var content = Kit.Row("Encounter", Space.Large, poses, wheel, info)
            .Sized(PoseSize + WheelSize + 80 + InfoWidth + (2 * Space.Large), WheelSize + 80)
            .With(new RouletteManager
            {
                Roulette = roulette,
                MessageId = MessageId,
                SexRouletteWomen = women,
                SexRouletteWomenUp = up,
                SexRouletteWomenOff = womenOff,
                SexRouletteWomenUpOff = upOff,
            });
        MessageManager.Instance.ShowMessage(new Message
        {
            MessageId = MessageId,
            Title = "Risky encounter",
            StyleName = MessageStyles.Simple,
            MessageContent = content,
            MessageContentResizeToFit = false,
        });
        return roulette;
    }

    private static Node Pose(string name, float angle, Color color, out Image image)
    {
        var node = Kit.Icon(name, Sprites.Glyph("Person"), PoseSize, out image, color).At(Anchor.Center);
        node.Angle = angle;
        return node;
    }
}
