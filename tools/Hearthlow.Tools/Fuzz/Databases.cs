using Microsoft.Data.Sqlite;

namespace Hearthlow.Tools.Fuzz;

/// <summary>Changes to a SQLite file from outside the game: its rows, its tables' shape, its bytes, and its locks.</summary>
internal static class Databases
{
    public static SqliteConnection Connect(string path)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    public static void Run(string path, string sql, params (string Name, object? Value)[] parameters)
    {
        using var connection = Connect(path);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
        {
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }

        command.ExecuteNonQuery();
    }

    public static List<string> Column(string path, string sql)
    {
        using var connection = Connect(path);
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        using var rows = command.ExecuteReader();
        var values = new List<string>();
        while (rows.Read())
        {
            values.Add(rows.IsDBNull(0) ? "" : Convert.ToString(rows.GetValue(0), System.Globalization.CultureInfo.InvariantCulture) ?? "");
        }

        return values;
    }

    /// <summary>What <see cref="Reshape"/> does to a table.</summary>
    public enum Change
    {
        NullInARow,
        NullInAll,
        RenameColumn,
        DropColumn,
        RenameTable,
        DropTable,
        HugeNumber,
        NoText,
        Damage,

        /// <summary>Random bytes in place of the whole file; <see cref="Damage"/> may also cut it short.</summary>
        Noise,
    }

    /// <summary>Changes the shape of one table of a file, or its bytes, and says how.</summary>
    /// <param name="change">Picked at random unless given, and so are the table and the column.</param>
    public static string Reshape(string path, Random random, Change? change = null, string? table = null, string? column = null)
    {
        var tables = Column(path, "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%' ORDER BY name");
        table ??= tables[random.Next(tables.Count)];
        var columns = Column(path, $"SELECT name FROM pragma_table_info('{table}') ORDER BY cid");
        column ??= columns[random.Next(columns.Count)];
        change ??= (Change)random.Next(9);

        // SQLite keeps a row's number in an integer key and takes nothing else there.
        var keys = Column(path, $"SELECT name FROM pragma_table_info('{table}') WHERE pk = 1 AND type = 'INTEGER'");
        if (change == Change.NoText && keys.Contains(column) && columns.Count > 1)
        {
            column = columns.First(each => !keys.Contains(each));
        }

        switch (change)
        {
            case Change.NullInARow:
                Loosen(path, table, columns);
                Run(path, $"UPDATE {table} SET {column} = NULL WHERE rowid = {AnyRow(path, table, random)}");
                return $"{table}.{column} of a row -> NULL";
            case Change.NullInAll:
                Loosen(path, table, columns);
                Run(path, $"UPDATE {table} SET {column} = NULL");
                return $"{table}.{column} of every row -> NULL";
            case Change.RenameColumn:
                Run(path, $"ALTER TABLE {table} RENAME COLUMN {column} TO {column}_old");
                return $"{table}.{column} renamed";
            case Change.DropColumn:
                Loosen(path, table, columns.Where(each => each != column).ToList());
                return $"{table} without {column}";
            case Change.RenameTable:
                Run(path, $"ALTER TABLE {table} RENAME TO {table}_old");
                return $"{table} renamed";
            case Change.DropTable:
                Run(path, $"DROP TABLE {table}");
                return $"{table} dropped";
            case Change.HugeNumber:
                Run(path, $"UPDATE {table} SET {column} = $value WHERE rowid = {AnyRow(path, table, random)}", ("$value", (1L << 32) + 1));
                return $"{table}.{column} of a row -> 4294967297";
            case Change.NoText:
                Run(path, $"UPDATE {table} SET {column} = $value WHERE rowid = {AnyRow(path, table, random)}", ("$value", new byte[] { 0xED, 0xA0, 0x80, 0xFF }));
                return $"{table}.{column} of a row -> bytes that are no text";
            case Change.Noise:
                return Damage(path, random, noise: true);
            default:
                return Damage(path, random);
        }
    }

    /// <summary>Random bytes in place of the file, or the file cut short; its journal goes.</summary>
    public static string Damage(string path, Random random, bool? noise = null)
    {
        Checkpoint(path);
        foreach (var suffix in (string[])["-wal", "-shm"])
        {
            File.Delete(path + suffix);
        }

        var bytes = File.ReadAllBytes(path);
        if (!(noise ?? random.Next(2) == 0))
        {
            var cut = random.Next(bytes.Length);
            File.WriteAllBytes(path, bytes[..cut]);
            return $"file cut after {cut} of {bytes.Length} bytes";
        }

        var garbage = new byte[random.Next(1, bytes.Length + 1)];
        random.NextBytes(garbage);
        File.WriteAllBytes(path, garbage);
        return $"file -> {garbage.Length} random bytes";
    }

    /// <summary>Another copy of the game holds the file's write lock, and keeps it until disposed.</summary>
    public static SqliteConnection Lock(string path)
    {
        var connection = Connect(path);
        using var command = connection.CreateCommand();
        command.CommandText = "BEGIN IMMEDIATE";
        command.ExecuteNonQuery();
        return connection;
    }

    /// <summary>Moves what the journal holds into the file, so that the file alone is the database.</summary>
    public static void Checkpoint(string path)
    {
        if (File.Exists(path))
        {
            try
            {
                Run(path, "PRAGMA wal_checkpoint(TRUNCATE)");
            }
            catch (SqliteException)
            {
                // A file that is no database has nothing to move.
            }
        }
    }

    /// <summary>A row of the table picked by the random numbers, as SQL.</summary>
    private static string AnyRow(string path, string table, Random random)
    {
        var rows = int.Parse(Column(path, $"SELECT count(*) FROM {table}").Single(), System.Globalization.CultureInfo.InvariantCulture);
        return $"(SELECT rowid FROM {table} ORDER BY rowid LIMIT 1 OFFSET {random.Next(Math.Max(1, rows))})";
    }

    /// <summary>Makes the table again with these columns, none of them bound to a value.</summary>
    private static void Loosen(string path, string table, List<string> columns)
    {
        var list = string.Join(", ", columns);
        Run(path, $"""
            ALTER TABLE {table} RENAME TO {table}_was;
            CREATE TABLE {table} ({string.Join(", ", columns.Select(each => $"{each} TEXT"))});
            INSERT INTO {table} ({list}) SELECT {list} FROM {table}_was;
            DROP TABLE {table}_was;
            """);
    }
}
