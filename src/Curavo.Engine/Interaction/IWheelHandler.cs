namespace Curavo.Engine.Interaction;

/// <summary>Hears the wheel turn over its node.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}
