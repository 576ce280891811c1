using Curavo.Engine;
using Curavo.Engine.Interaction;
using Curavo.Game.App.Settings.KeyBindings;
using Curavo.Game.Foundation.KeyBindings;
using Curavo.Game.Ui;

namespace Curavo.Tools.Sample;

/// <summary>The key-binding panel over a set of bindings, one of them awaiting its new key.</summary>
public sealed class KeyBindingsPage : ISamplePage
{
    private static readonly (string Action, Key Primary, Key Secondary)[] Bindings =
    [
        (InputKey.SYSTEM_CIRCULATORY, Key.Digit1, Key.None),
        (InputKey.SYSTEM_RESPIRATORY, Key.Digit2, Key.None),
        (InputKey.VITAMAP, Key.M, Key.Tab),
        (InputKey.CHAT, Key.Enter, Key.T),
        (InputKey.BACK, Key.Backspace, Key.None),
        (InputKey.TOGGLE_PATIENT, Key.P, Key.None),
    ];

    public string Name => "key-bindings";

    public void Build(Node page)
    {
        // The actions' names are the game's own texts, which most other pages do without.
        if (ResourceManager.Content is null)
            ResourceFile.LoadStartLanguage(new GameSettings(), SystemLanguage.English);

        var manager = new ZKInputManager();
        page.AddChild(new Node("Input").With(manager));
        foreach (var (action, primary, secondary) in Bindings)
            manager.SetKey(action, primary, secondary, isController: false, overwritable: true);

        // Shown from copies in memory: the sample writes no bindings file.
        manager.UserInput.AddRange(manager.DefaultInput.Select(binding => binding.Copy()));
        page.AddChild(Kit.Screen("Keys", Kit.Backdrop(), KeyBindingPanel.Create(out _).Place(360, 60, 1200, 760)));
    }

    public void Pose(Node page, Action<float> wait)
    {
        var panel = page.GetInChildren<KeyBindingPanel>()!;
        wait(0.3f);
        panel.KeyPressed(panel.BindingRowPanel.GetAllInChildren<KeyBindingPanelRow>().ElementAt(2).SecondaryKey);
        wait(0.3f);
    }
}
