namespace Curavo.Battle.Patient;

/// <summary>A timed effect on a disease. It ends when the day <paramref name="ExpireOn"/> begins; 0 is never.</summary>
public sealed record ActiveEffectInfo(IStagePlayer Source, int ExpireOn, RealtimeDiseaseEffectType Type, float Value);
