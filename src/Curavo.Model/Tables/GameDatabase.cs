/*
 * Wraps one SQLite connection and moves rows between its tables and TableRow objects, with the
 * column mapping taken from TableMap. Create builds a file from the schema, while Open checks an
 * existing one and reports a failure as GameDataException. Reads and edits share the Command
 * helper, which binds a row's columns as parameters. Insert, Update and Delete begin no
 * transaction themselves; callers group them through InTransaction.
 */
using Microsoft.Data.Sqlite;

namespace Curavo.Model.Tables;

/// <summary>A game-data file: SQLite, with one table per row type.</summary>
public sealed class GameDatabase : IDisposable
{
    private readonly SqliteConnection connection;

    private GameDatabase(string path, SqliteOpenMode mode)
    {
        // A pooled connection would hold the file after it is closed, and a restart must be able to replace it.
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        connection = new SqliteConnection(settings.ToString());
    }

    /// <summary>Writes a new file with every table of the schema and these rows. A row whose id is 0 gets the next one.</summary>
    public static void Create(string path, IEnumerable<TableRow> rows)
    {
        // ReadWriteCreate would open an existing file with its old contents, so that file goes
        // first. A missing one is no error.
        File.Delete(path);
        using var file = new GameDatabase(path, SqliteOpenMode.ReadWriteCreate);
        file.connection.Open();
        file.InTransaction(database =>
        {
            foreach (var type in MetaSchema.AllTypes)
            {
                database.Execute(new TableClassCodeFirstGenerator(type).CreateTableScript());
            }

            foreach (var row in rows)
            {
                database.Insert(row);
            }
        });
    }

    public void Dispose() => connection.Dispose();

    internal static GameDatabase Open(string path, bool writable)
    {
        // Neither mode creates a file, so a missing path fails when the connection opens.
        var database = new GameDatabase(path, writable ? SqliteOpenMode.ReadWrite : SqliteOpenMode.ReadOnly);
        try
        {
            database.connection.Open();

            // Otherwise a damaged page would show only when its table is first needed, perhaps in mid-battle.
            if (database.Execute("PRAGMA quick_check(1)") is not "ok")
            {
                throw new InvalidDataException("The file is damaged.");
            }

            return database;
        }
        catch (Exception failure) when (failure is SqliteException or InvalidDataException)
        {
            // The caller never receives this object, so its connection must be released here.
            database.Dispose();
            throw new GameDataException($"Cannot open the game data '{path}': {failure.Message}", failure);
        }
    }

    internal List<T> Read<T>()
        where T : TableRow
    {
        var map = TableMap.Of(typeof(T));
        try
        {
            using var command = Command($"SELECT * FROM {map.Table} ORDER BY rowid");
            using var reader = command.ExecuteReader();
            // Lined up with the reader's columns. A null entry marks a stored column without a
            // matching property, and its values are skipped.
            var columns = Enumerable.Range(0, reader.FieldCount).Select(index => map.FindColumn(reader.GetName(index))).ToArray();
            var rows = new List<T>();
            while (reader.Read())
            {
                var row = Activator.CreateInstance<T>();
                for (var index = 0; index < columns.Length; index++)
                {
                    // A stored NULL leaves the property at the value that its initializer gave it.
                    if (columns[index] is { } column && reader.GetValue(index) is not DBNull and var value)
                    {
                        column.SetValue(row, TableMap.FromStored(value, column.PropertyType));
                    }
                }

                rows.Add(row);
            }

            return rows;
        }
        catch (Exception failure)
            when (failure is SqliteException or FormatException or InvalidCastException or OverflowException)
        {
            throw new GameDataException($"Cannot read the table {map.Table}: {failure.Message}", failure);
        }
    }

    internal void InTransaction(Action<GameDatabase> edit)
    {
        // Disposing without Commit rolls back, so an exception in the edit undoes all of it. Calls
        // must not be nested, as a SQLite connection holds one transaction at a time.
        using var transaction = connection.BeginTransaction();
        edit(this);
        transaction.Commit();
    }

    internal void Insert(TableRow row)
    {
        using var command = Command(TableMap.Of(row.GetType()).InsertSql, row);
        if (row.Id == 0)
        {
            // NULL lets SQLite choose the id.
            command.Parameters["$Id"].Value = DBNull.Value;
        }

        // The statement returns the row's id as a boxed long, which must be unboxed as long before
        // it is narrowed. A row that enters with id 0 and gets 7 back leaves with id 7.
        row.Id = (int)(long)command.ExecuteScalar()!;
    }

    internal void Update(TableRow row) => Execute(TableMap.Of(row.GetType()).UpdateSql, row);

    /// <summary>
    /// Matches on the id alone. The other bound columns go unused, and an id that is not stored
    /// deletes nothing.
    /// </summary>
    internal void Delete(TableRow row) => Execute($"DELETE FROM {row.GetType().Name} WHERE Id = $Id", row);

    internal void DeleteAll<T>() => Execute($"DELETE FROM {typeof(T).Name}");

    private object? Execute(string sql, TableRow? row = null)
    {
        using var command = Command(sql, row);
        // Gives the first column of the first row, which Open needs for its check; the edits
        // ignore it.
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, TableRow? row = null)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var column in row is null ? [] : TableMap.Of(row.GetType()).Columns)
        {
            command.Parameters.AddWithValue("$" + column.Name, TableMap.ToStored(column.GetValue(row)));
        }

        return command;
    }
}
