namespace Curavo.Engine.Interaction;

/// <summary>Hears a press and release on its node with no drag between; it comes after the release.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick(PointerEvent pointer);
}
