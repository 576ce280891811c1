using Curavo.Game.Tutorials.Dialogs;
using Curavo.Game.Tutorials.Steps;

namespace Curavo.Game.Tutorials;

// The driver's overlay: the input block in front of the scene, the backdrop and the lifted objects on the tutorial
// layer, the dialog panel and the reminder line.
public sealed partial class TutorialManager
{
    // In front of every screen of the scene, yet behind its popups, which stay answerable during a tutorial.
    private const int InputBlockOrder = 30000;
    private const int BackOrder = TutorialObject.LiftedOrder - 1;
    private const int DialogOrder = TutorialObject.LiftedOrder + 50;

    /// <summary>A driver for a scene, idle until a trigger starts something.</summary>
    public static Node Create()
    {
        var block = new Node("TutorialInputBlock").Stretched().Hidden()
            .With(new Canvas { SortingLayer = SortingLayers.Default, Order = InputBlockOrder })
            .With(new Image { Color = Color.Clear, TakesPointer = true })
            .With(new PointerArea(), out var refused);
        // It darkens and lets clicks through: the input block keeps them from the scene, and popups stay answerable.
        var back = Kit.Fill("TutorialBack", Palette.Scrim).Stretched().Hidden()
            .With(new Canvas { SortingLayer = SortingLayers.Tutorial, Order = BackOrder })
            .With(new CanvasGroup { Alpha = 0 }, out var backFade);
        var lifted = new Node("TutorialObjects").Stretched()
            .With(new Canvas { SortingLayer = SortingLayers.Tutorial, Order = TutorialObject.LiftedOrder });
        var dialog = DialogPanel.Create(out var panel)
            .With(new Canvas { SortingLayer = SortingLayers.Tutorial, Order = DialogOrder });
        var reminder = TutorialReminder.Create(out var line);
        var manager = new TutorialManager
        {
            DialogPanel = panel,
            TutorialReminder = line,
            RectToAddTutorialObject = lifted,
            Back = backFade,
            InputBlock = block,
        };
        refused.Clicked += _ => manager.AnswerRefusedClick();
        return new Node("TutorialManager", block, reminder, back, lifted, dialog).Stretched().With(manager);
    }
}
