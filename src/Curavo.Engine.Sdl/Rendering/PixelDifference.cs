namespace Curavo.Engine.Sdl.Rendering;

/// <summary>How many pixels of two pictures differ, and the rows and columns that hold them all, from the bottom left.</summary>
internal readonly record struct PixelDifference(int Pixels, int Left, int Bottom, int Right, int Top);
