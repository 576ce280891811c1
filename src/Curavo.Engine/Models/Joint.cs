using System.Numerics;

namespace Curavo.Engine.Models;

/// <summary>A node that moves a mesh's vertices, and the way from the resting mesh into that node's space.</summary>
public readonly record struct Joint(Node Bone, Matrix4x4 FromMesh);
