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

    public static string Clean(string cell) =>
        (cell is ['"', ..] ? cell[1..Math.Max(cell.Length - 1, 1)] : cell).Trim();
}
