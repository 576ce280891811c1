namespace Curavo.Model.Tables.Doctors;

/// <summary>A trait that doctors share, such as a faction or a role.</summary>
public sealed class DoctorTag : TableRow
{
    public string TagName { get; set; } = "";

    public TagType TagType { get; set; }

    public static DoctorTag? Get(int id, DataLayer? tables = null) => (tables ?? DataLayer.Instance).Find<DoctorTag>(id);

    public static DoctorTag? Get(string name, DataLayer? tables = null) =>
        (tables ?? DataLayer.Instance).GetTable<DoctorTag>().SingleOrDefault(tag => tag.TagName == name);
}
