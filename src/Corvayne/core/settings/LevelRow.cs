namespace Corvayne;

/// <summary>A row of a settings table that holds one row for each level.</summary>
public abstract class LevelRow
{
    public required Level level;
}

/// <summary>Looks levels up in settings tables.</summary>
public static class LevelRows
{
    /// <summary>The first row of that level, if there is one.</summary>
    public static T? RowOf<T>(this T[] table, Level level)
        where T : LevelRow
    {
        foreach (var row in table)
        {
            if (row.level == level)
                return row;
        }
        return null;
    }

    /// <summary>The current level's row, in a table that was checked with <see cref="MissingRows"/>.</summary>
    public static T CurrentRow<T>(this T[] table)
        where T : LevelRow =>
        table.RowOf(GameState.CurrentLevel)
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} row for {GameState.CurrentLevel}.");

    /// <summary>A complaint for each playable level that the table lacks.</summary>
    public static IEnumerable<string> MissingRows<T>(this T[] table, string tableName)
        where T : LevelRow =>
        Level.All.Where(level => table.RowOf(level) is null).Select(level => $"{tableName} has no row for {level}");
}
