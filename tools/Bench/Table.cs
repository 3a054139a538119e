/*
 * Prints figures to the console as a Markdown table, turning each into a row of text cells and
 * padding the columns to line up.
 */
namespace VideoGameFramework.Bench;

internal static class Table
{
    public static void Print(IEnumerable<Figure> figures)
    {
        // Headings and Cells must keep the same order and number of columns.
        List<string[]> rows = [["figure", "measured", "target", "verdict", "from"], .. figures.Select(Cells)];
        // Widths are taken over headings and rows alike, before the line of dashes is built from
        // them.
        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length)).ToArray();
        rows.Insert(1, [.. widths.Select(width => new string('-', width))]);
        foreach (var row in rows)
            Console.WriteLine($"| {string.Join(" | ", row.Select((cell, column) => cell.PadRight(widths[column])))} |");
    }

    private static string[] Cells(Figure figure) =>
    [
        figure.Name,
        double.IsNaN(figure.Value) ? "none" : $"{figure.Value:0.##} {figure.Unit}",
        $"≤ {figure.Limit:0.##} {figure.Unit}",
        figure.IsMet ? "met" : "MISSED",
        figure.Detail,
    ];
}
