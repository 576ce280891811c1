namespace Curavo.Model.Tables;

/// <summary>The patient's sex.</summary>
public enum GenderType
{
    Male = 0,
    Female = 1,
}
