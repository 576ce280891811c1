using Curavo.Engine.Models;

namespace Curavo.Game.Foundation.Scene;

/// <summary>One mesh to merge: its material's name, the mesh placed in the world, and the material.</summary>
public sealed record CombineObject(string Name, CombineInstance CombineInstance, Material Material);
