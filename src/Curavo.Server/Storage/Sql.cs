using System.Data.Common;
using System.Runtime.CompilerServices;

namespace Curavo.Server.Storage;

/// <summary>Runs statements on one connection. Every hole of an interpolated statement is a bound parameter.</summary>
internal sealed class Sql(DbConnection connection)
{
    /// <summary>Gives the number of rows changed.</summary>
    public async Task<int> RunAsync(FormattableString statement)
    {
        await using var command = Bind(statement);
        return await command.ExecuteNonQueryAsync();
    }

    /// <summary>Runs a statement that is part of the program and has no parameters.</summary>
    public Task RunScriptAsync(string script) => RunAsync(FormattableStringFactory.Create(script));

    public async Task<List<T>> ListAsync<T>(FormattableString query, Func<DbDataReader, T> read)
    {
        await using var command = Bind(query);
        await using var reader = await command.ExecuteReaderAsync();
        var rows = new List<T>();
        while (await reader.ReadAsync())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    public async Task<T?> FirstAsync<T>(FormattableString query, Func<DbDataReader, T> read) =>
        (await ListAsync(query, read)).FirstOrDefault();

    public Task<string?> TextAsync(FormattableString query) => FirstAsync(query, row => row.GetString(0));

    public Task<long?> NumberAsync(FormattableString query) =>
        FirstAsync<long?>(query, row => row.IsDBNull(0) ? null : row.GetInt64(0));

    private DbCommand Bind(FormattableString statement)
    {
        var command = connection.CreateCommand();
        var names = new object[statement.ArgumentCount];
        for (var index = 0; index < names.Length; index++)
        {
            var parameter = command.CreateParameter();
            names[index] = parameter.ParameterName = "@p" + index;

            // The two databases share no type for dates, and PostgreSQL takes no null character.
            parameter.Value = statement.GetArgument(index) switch
            {
                DateTime date => date.Ticks,
                string text => text.Replace('\0', '\uFFFD'),
                var value => value ?? DBNull.Value,
            };
            command.Parameters.Add(parameter);
        }

        command.CommandText = string.Format(statement.Format, names);
        return command;
    }
}
