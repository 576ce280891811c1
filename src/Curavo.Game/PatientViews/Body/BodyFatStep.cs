namespace Curavo.Game.PatientViews.Body;

/// <summary>The morph percentages that a lifestyle animation has earned, waiting to be tweened in.</summary>
public sealed class BodyFatStep
{
    public string bodyAnimation { get; set; } = "";

    public int FatLvl { get; set; }

    public float Fat1Percent { get; set; }

    public float Fat2Percent { get; set; }

    public float MuscleLvl { get; set; }

    public float MusclePercent { get; set; }
}
