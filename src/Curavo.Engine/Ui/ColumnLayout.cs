namespace Curavo.Engine.Ui;

/// <summary>Lines children up from top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(Axis.Vertical);
