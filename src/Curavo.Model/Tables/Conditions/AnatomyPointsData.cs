/*
 * Stores two sets of eight amounts as flat columns, one for the start of a condition and one for
 * its repeats. The Get methods pack a set into an AnatomyPoints for arithmetic, and the Update
 * methods write one back. A new body system needs a column in both sets and a line in all four
 * methods.
 */
namespace Curavo.Model.Tables.Conditions;

/// <summary>What a condition does to the body when it starts and at each repeat. Its id is the condition's.</summary>
public sealed class AnatomyPointsData : TableRow
{
    public float InitCirculatory { get; set; }

    public float InitDigestive { get; set; }

    public float InitImmune { get; set; }

    public float InitMuscular { get; set; }

    public float InitNervous { get; set; }

    public float InitRespiratory { get; set; }

    public float InitSkeletal { get; set; }

    public float InitRenal { get; set; }

    public float RepeatCirculatory { get; set; }

    public float RepeatDigestive { get; set; }

    public float RepeatImmune { get; set; }

    public float RepeatMuscular { get; set; }

    public float RepeatNervous { get; set; }

    public float RepeatRespiratory { get; set; }

    public float RepeatSkeletal { get; set; }

    public float RepeatRenal { get; set; }

    /// <summary>
    /// Builds a new object on each call, so arithmetic on the result leaves this row unchanged
    /// until UpdateInitPoints stores it.
    /// </summary>
    public AnatomyPoints GetInitAnatomyPoints() => new()
    {
        Circulatory = InitCirculatory,
        Digestive = InitDigestive,
        Immune = InitImmune,
        Muscular = InitMuscular,
        Nervous = InitNervous,
        Respiratory = InitRespiratory,
        Skeletal = InitSkeletal,
        Renal = InitRenal,
    };

    public AnatomyPoints GetRepeatAnatomyPoints() => new()
    {
        Circulatory = RepeatCirculatory,
        Digestive = RepeatDigestive,
        Immune = RepeatImmune,
        Muscular = RepeatMuscular,
        Nervous = RepeatNervous,
        Respiratory = RepeatRespiratory,
        Skeletal = RepeatSkeletal,
        Renal = RepeatRenal,
    };

    /// <summary>
    /// Copies the numbers and keeps no reference to points, so later changes to that object don't
    /// reach the row. The repeat columns stay as they are.
    /// </summary>
    public void UpdateInitPoints(AnatomyPoints points)
    {
        InitCirculatory = points.Circulatory;
        InitDigestive = points.Digestive;
        InitImmune = points.Immune;
        InitMuscular = points.Muscular;
        InitNervous = points.Nervous;
        InitRespiratory = points.Respiratory;
        InitSkeletal = points.Skeletal;
        InitRenal = points.Renal;
    }

    public void UpdateRepeatPoints(AnatomyPoints points)
    {
        RepeatCirculatory = points.Circulatory;
        RepeatDigestive = points.Digestive;
        RepeatImmune = points.Immune;
        RepeatMuscular = points.Muscular;
        RepeatNervous = points.Nervous;
        RepeatRespiratory = points.Respiratory;
        RepeatSkeletal = points.Skeletal;
        RepeatRenal = points.Renal;
    }
}
