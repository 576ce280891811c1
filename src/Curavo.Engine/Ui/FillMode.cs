namespace Curavo.Engine.Ui;

/// <summary>The way in which an image appears as its fill grows from 0 to 1.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    CounterClockwise,
}
