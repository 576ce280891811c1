/*
 * Finds the first set of the asked style, copies its four colours onto the button and then has the
 * button take up its default style; without such a set nothing changes.
 */
namespace Curavo.Game.Ui.Goods;

/// <summary>Switches the button on its node between named colour sets.</summary>
public sealed class ChangeButtonColor : Component
{
    private const float ChangeSeconds = 1;

    public GenericButton Button => Node.Require<GenericButton>();

    public List<ColorSet> AllColorSet { get; init; } = [];

    public void ChangeColor(ColorSetStyle colorSet)
    {
        if (AllColorSet.Find(set => set.ColorSetStyle == colorSet) is not { } set)
            return;

        Node.Get<ButtonLook>()?.StopFollowingSide();
        Button.IconColor = set.ButtonColorIcon;
        Button.IconOverColor = set.ButtonColorIconOver;
        Button.ButtonColor = set.ButtonColor;
        Button.ButtonOverColor = set.ButtonColorOver;
        // Passes one second while the node is active in the tree, otherwise zero.
        Button.SetDefaultStyle(Node.IsActiveInTree ? ChangeSeconds : 0, force: true);
    }
}
