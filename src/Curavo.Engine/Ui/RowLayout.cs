namespace Curavo.Engine.Ui;

/// <summary>Lines children up from left to right.</summary>
public sealed class RowLayout() : LinearLayout(Axis.Horizontal);
