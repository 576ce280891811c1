using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Scene;

/// <summary>A mesh with the transform that places it in the world, as the merge takes it.</summary>
public readonly record struct CombineInstance(Mesh Mesh, Matrix4x4 Transform);
