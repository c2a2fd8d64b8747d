namespace Lumenfall.Tools.Content;

/// <summary>One dictionary of a property list, in the order it is written: a row's columns, or a table's rows.</summary>
public sealed class Row : OrderedDictionary<string, object>
{
    /// <summary>A row whose columns are the properties of an anonymous object.</summary>
    public static Row Of(object columns) => new Row().With(columns);

    /// <summary>A table of <paramref name="rows"/> under their own ids.</summary>
    public static Row Keyed<T>(IEnumerable<(int Id, T Value)> rows) where T : notnull
    {
        var table = new Row();
        foreach (var (id, row) in rows) table.Add(FormattableString.Invariant($"{id}"), row);
        return table;
    }

    /// <summary>A table of <paramref name="rows"/> numbered from <paramref name="firstId"/>.</summary>
    public static Row Numbered(int firstId, IEnumerable<Row> rows) => Keyed(rows.Select((row, i) => (firstId + i, row)));

    public Row With(object columns)
    {
        foreach (var column in columns.GetType().GetProperties())
            Add(column.Name, column.GetValue(columns) ?? throw new InvalidDataException($"Column {column.Name} has no value."));
        return this;
    }

    /// <summary>Adds three columns for each reward; "#" in their names stands for the slot number, from 1.</summary>
    public Row WithRewards(string typeColumn, string idColumn, string amountColumn, params Reward[] rewards)
    {
        foreach (var (index, reward) in rewards.Index())
        {
            string slot = FormattableString.Invariant($"{index + 1}");
            Add(typeColumn.Replace("#", slot), reward.Type);
            Add(idColumn.Replace("#", slot), reward.Id);
            Add(amountColumn.Replace("#", slot), reward.Amount);
        }
        return this;
    }
}
