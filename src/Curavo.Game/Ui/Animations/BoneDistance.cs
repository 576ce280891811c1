namespace Curavo.Game.Ui.Animations;

/// <summary>A bone, and how far it is from a point.</summary>
public sealed record BoneDistance(float Distance, Node Bone);
