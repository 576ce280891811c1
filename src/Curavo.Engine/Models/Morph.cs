using System.Numerics;

namespace Curavo.Engine.Models;

/// <summary>Another form of a mesh: what is added to each vertex at 100 percent.</summary>
public sealed record Morph(string Name, Vector3[] Positions, Vector3[] Normals);
