/*
 * Builds the column list and the insert and update statements for a row type by reflection, once
 * per type, and converts values between properties and the database. Of is the way in, as the
 * constructor is private.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Curavo.Model.Tables;

/// <summary>How the properties of a row type map to the columns of its table.</summary>
internal sealed class TableMap
{
    private static readonly ConcurrentDictionary<Type, TableMap> Maps = new();

    private TableMap(Type rowType)
    {
        Table = rowType.Name;
        Columns = [.. new TableClassCodeFirstGenerator(rowType).Fields.Select(field => field.Key)];
        // Names and values come from the same list, so their positions match. Columns Tier and
        // Parameter give ("Tier", "Parameter") and ($Tier, $Parameter).
        var names = string.Join(", ", Columns.Select(column => $"\"{column.Name}\""));
        var values = string.Join(", ", Columns.Select(column => "$" + column.Name));
        InsertSql = $"INSERT INTO {Table} ({names}) VALUES ({values}) RETURNING Id";
        UpdateSql = $"UPDATE {Table} SET ({names}) = ({values}) WHERE Id = $Id";
    }

    public string Table { get; }

    public IReadOnlyList<PropertyInfo> Columns { get; }

    public string InsertSql { get; }

    public string UpdateSql { get; }

    /// <summary>
    /// Under a race the factory may run twice, but one map is kept and returned to all callers.
    /// </summary>
    public static TableMap Of(Type rowType) => Maps.GetOrAdd(rowType, type => new TableMap(type));

    public static object ToStored(object? value) => value switch
    {
        null => DBNull.Value,
        Enum => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        _ => value,
    };

    /// <summary>
    /// ChangeType cannot target a nullable type, so the underlying type is used.
    /// </summary>
    public static object FromStored(object value, Type type) => type.IsEnum
        ? Enum.ToObject(type, Convert.ToInt64(value, CultureInfo.InvariantCulture))
        : Convert.ChangeType(value, Nullable.GetUnderlyingType(type) ?? type, CultureInfo.InvariantCulture);

    public PropertyInfo? FindColumn(string name) =>
        Columns.FirstOrDefault(column => column.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
}
