namespace Curavo.Engine.Interaction;

/// <summary>Hears the pointer come onto and leave its node, children included.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
