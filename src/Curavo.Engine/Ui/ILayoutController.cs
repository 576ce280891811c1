namespace Curavo.Engine.Ui;

/// <summary>A component that sizes its own node or places its children.</summary>
public interface ILayoutController
{
    /// <summary>False when it sizes only its own node; such controllers run first.</summary>
    bool ArrangesChildren { get; }

    void Arrange(Axis axis);
}
