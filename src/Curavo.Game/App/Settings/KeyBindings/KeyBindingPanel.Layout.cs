namespace Curavo.Game.App.Settings.KeyBindings;

// The panel: its rows of keys over the reset button, and the prompt that covers them while a key is awaited.
public sealed partial class KeyBindingPanel
{
    private const float RowHeight = 64;
    private const float KeyWidth = 200;
    private const float NameWidth = 420;
    private const float PromptWidth = 900;
    private const float PromptHeight = 160;

    /// <summary>The panel inside a window of its own, so that waiting for a key stills the whole window.</summary>
    public static Node Create(out KeyBindingPanel panel)
    {
        var rows = Kit.Column("Rows", Space.Small);
        var prompt = Kit.Panel("PressAnyKey", Kit.Label("Text", TextStyle.Title.Centered, Texts.Get("KeyBinding.PressAnyKey")).Stretched(Space.Medium))
            .At(Anchor.Center).Sized(PromptWidth, PromptHeight).OutOfLayout();
        var reset = Kit.Button("Reset", Texts.Get("KeyBinding.Reset"), ButtonKind.Utility, out var resetButton);
        var content = Kit.Column(
            "KeyBindingPanel",
            Space.Medium,
            Kit.Label("Title", TextStyle.Heading, Texts.Get("KeyBinding.Title")),
            rows,
            reset,
            prompt);
        var built = new KeyBindingPanel { BindingRowPanel = rows, KeyBindingRowPrefabs = Row, PressAnyKey = prompt };
        resetButton.OnClick += _ => built.RefreshKeybinding();
        panel = built;
        return Kit.Panel("KeyBindingWindow", Kit.Stack("Frame", content.With(built).Stretched(Space.Large)).Stretched());
    }

    private static Node Row() => Kit.Row(
            "Row",
            Space.Medium,
            Kit.Label("KeyName", TextStyle.Strong, out var name).Sized(NameWidth, RowHeight),
            Kit.Button("PrimaryKey", "", ButtonKind.Utility, out var primary).Sized(KeyWidth, RowHeight),
            Kit.Button("SecondaryKey", "", ButtonKind.Utility, out var secondary).Sized(KeyWidth, RowHeight))
        .Sized(height: RowHeight)
        .With(new KeyBindingPanelRow { KeyName = name, PrimaryKey = primary, SecondaryKey = secondary });
}
