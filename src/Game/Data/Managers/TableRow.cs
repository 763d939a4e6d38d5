using System.Globalization;

namespace Hearthmarch.Game.Data;

/// <summary>A line of a comma-separated table. It knows where it stands, so that a fault can name its place.</summary>
internal sealed class TableRow(string path, int lineNumber, string line)
{
    private readonly string[] _cells = line.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>Every line but the empty ones and the header. A table without a row is no table.</summary>
    public static List<TableRow> ReadAll(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The balance table {path} is missing or cannot be read.", fault);
        }

        List<TableRow> rows =
        [
            .. text.Split('\n').Index()
                .Where(line => line.Item is not ("" or "\r"))
                .Skip(1)
                .Select(line => new TableRow(path, line.Index + 1, line.Item)),
        ];
        return rows.Count > 0 ? rows : throw new FatalException($"The balance table {path} has no row below its header.");
    }

    /// <summary>There is no quoting; three words in brackets stand for what a cell cannot hold.</summary>
    public string Cell(int index) => index < _cells.Length
        ? _cells[index].Replace("[comma]", ",").Replace("[newline]", "\n").Replace("[quotes]", "\"")
        : throw Fault(index, "the cell is missing");

    public int Int(int index) =>
        int.TryParse(Cell(index), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault(index, $"'{_cells[index]}' is not a whole number");

    public float Float(int index) =>
        float.TryParse(Cell(index), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault(index, $"'{_cells[index]}' is not a number");

    private FatalException Fault(int index, string what) => new($"{path}, line {lineNumber}, cell {index + 1}: {what}.");
}
