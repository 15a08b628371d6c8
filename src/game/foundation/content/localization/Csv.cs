namespace AnglerBay.Game.Foundation.Content.Localization;

public static class Csv
{
    /// <summary>A comma inside quotes stays in its cell. Doubled quotes stay doubled, and an empty last cell is dropped.</summary>
    public static List<string> SplitRow(string row)
    {
        List<string> cells = [];
        var start = 0;
        var isInQuotes = false;
        for (var i = 0; i < row.Length; i++)
        {
            isInQuotes ^= row[i] == '"';
            if (row[i] != ',' || isInQuotes)
                continue;
            cells.Add(Clean(row[start..i]));
            start = i + 1;
        }
        if (start < row.Length)
            cells.Add(Clean(row[start..]));
        return cells;
    }

    /// <summary>Describes the first row that would put its texts into the wrong columns.</summary>
    public static string? FindFault(string csv)
    {
        var rows = csv.Split('\n', StringSplitOptions.TrimEntries);
        var columns = SplitRow(Array.Find(rows, row => row != "") ?? "").Count;
        foreach (var (index, row) in rows.Index())
        {
            var cells = SplitRow(row);
            var problem =
                int.IsOddInteger(row.AsSpan().Count('"')) ? "a quote is never closed."
                : cells.Count > columns ? "more cells than columns. A text with a comma needs quotes."
                : null;
            if (problem is not null)
                return $"at {cells[0]} (line {index + 1}): {problem}";
        }
        return null;
    }

    public static string Clean(string cell) =>
        (cell is ['"', ..] ? cell[1..Math.Max(cell.Length - 1, 1)] : cell).Trim();
}
