namespace Curavo.Engine.Interaction;

/// <summary>Hears a press on its node, and its end: the release, wherever that is, or a drag taking over.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
