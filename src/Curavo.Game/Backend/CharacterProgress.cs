namespace Curavo.Game.Backend;

/// <summary>A step in a doctor's development, for the analytics.</summary>
public sealed record CharacterProgress(
    CharacterProgressType Type, string DoctorId, int Level, string ArgumentId, ConsumableCost? Cost);
