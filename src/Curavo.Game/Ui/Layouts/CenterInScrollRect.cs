namespace Curavo.Game.Ui.Layouts;

/// <summary>A click scrolls its node onto the origin of the scroll view around it.</summary>
public sealed class CenterInScrollRect : Component, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent pointer) => Node.GetInParents<ScrollView>()?.Content.LocalPosition = -Node.LocalPosition;
}
