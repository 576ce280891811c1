namespace Curavo.Game.App.Settings;

/// <summary>One choice of the graphics selector: the key of its label and the quality level it stands for.</summary>
public sealed record GraphicInfo(string Graphic, int Index);
