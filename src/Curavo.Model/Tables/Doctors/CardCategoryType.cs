namespace Curavo.Model.Tables.Doctors;

/// <summary>Category in the retired card tables.</summary>
public enum CardCategoryType
{
    Undefined = 0,
    System = 1,
    Resources = 2,
    Attack = 3,
    Defense = 4,
}
