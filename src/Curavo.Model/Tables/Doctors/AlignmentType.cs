namespace Curavo.Model.Tables.Doctors;

/// <summary>Whether a doctor holds a licence.</summary>
public enum AlignmentType
{
    Undefined = 0,
    Unlicensed = 1,
    Licensed = 2,
}
