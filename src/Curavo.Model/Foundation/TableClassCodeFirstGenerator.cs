/*
 * Builds the SQLite table definition for a row type by reflection. The constructor collects the
 * columns once into Fields, with Id first, inherited properties next and the type's own last.
 * CreateTableScript then walks that list as it stands at the call, so a change to Fields changes
 * the script.
 */
using System.Reflection;
using System.Text;

namespace Curavo.Model.Foundation;

/// <summary>Writes the statement that creates the table of a row type.</summary>
public sealed class TableClassCodeFirstGenerator(Type t)
{
    private const string KeyName = "Id";
    private const string DefaultClause = " NOT NULL DEFAULT 0";

    /// <summary>
    /// Looked up by exact type; a type with no entry here, such as an enum, becomes INTEGER in
    /// CreateTableScript.
    /// </summary>
    private static readonly Dictionary<Type, string> DataMapper = new()
    {
        [typeof(int)] = "INTEGER",
        [typeof(string)] = "TEXT",
        [typeof(bool)] = "INTEGER",
        [typeof(DateTime)] = "REAL",
        [typeof(float)] = "REAL",
    };

    public string ClassName { get; } = t.Name;

    /// <summary>The columns: the key, then the other settable properties in declaration order.</summary>
    public List<KeyValuePair<PropertyInfo, Type>> Fields { get; set; } =
    [
        .. t.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.SetMethod is { IsPublic: true } && !property.IsDefined(typeof(IgnoreCodeFirstAttribute)))
            .OrderBy(property => property.Name != KeyName)
            .ThenBy(property => property.DeclaringType == t)
            .ThenBy(property => property.MetadataToken)
            .Select(property => KeyValuePair.Create(property, property.PropertyType)),
    ];

    public string CreateTableScript()
    {
        var script = new StringBuilder().AppendLine("CREATE TABLE " + ClassName).AppendLine("(");
        foreach (var (index, (property, type)) in Fields.Index())
        {
            // An enum property Kind, for example, gives 'Kind' INTEGER NOT NULL DEFAULT 0, so a
            // row inserted without it holds 0. The last column gets no comma, since SQL rejects
            // one before the closing bracket.
            script.Append($"\t '{property.Name}'")
                .Append(DataMapper.TryGetValue(type, out var sqlType) ? "\t" + sqlType : " INTEGER")
                .Append(property.Name == KeyName ? " NOT NULL PRIMARY KEY AUTOINCREMENT UNIQUE" : "")
                .Append(property.IsDefined(typeof(DefaultZeroAttribute)) ? DefaultClause : "")
                .Append(type.IsEnum ? DefaultClause : "")
                .AppendLine(index < Fields.Count - 1 ? "," : "");
        }

        return script.AppendLine(");").ToString();
    }
}
