namespace Curavo.Game.PatientViews.Anatomy;

/// <summary>
/// An image that a disabled bar greys, with the colour it had when the bar was made; a picture is greyed by its effect,
/// a plain shape by its colour.
/// </summary>
public sealed record ImageKeepColor(Image Image, Color Color, bool UsesGreyscale = false);
