using System.Globalization;

namespace Hearthmarch.Playtest.Bench;

/// <summary>A passing copy of the shipped tables, with the numbers of soldiers and carriers multiplied.</summary>
internal sealed class CrowdedAssets : IDisposable
{
    private const string Tables = "Balance";

    /// <summary>Both tables that count units do so in this column.</summary>
    private const int CountColumn = 2;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("hearthmarch-");

    public CrowdedAssets(int crowding)
    {
        var copies = _folder.CreateSubdirectory(Tables);
        foreach (var table in new DirectoryInfo(Path.Combine(new WorldSettings().AssetDirectory, Tables)).GetFiles())
        {
            List<string[]> rows = [.. File.ReadLines(table.FullName).Select(line => line.Split(','))];
            foreach (var row in rows.Skip(1).Where(row => row[0] == "crowdcount" || rows[0][CountColumn] == "UnitsCount"))
            {
                row[CountColumn] = Text.Of(int.Parse(row[CountColumn], CultureInfo.InvariantCulture) * crowding);
            }

            File.WriteAllLines(Path.Combine(copies.FullName, table.Name), rows.Select(row => string.Join(',', row)));
        }
    }

    public string Folder => _folder.FullName;

    public void Dispose() => _folder.Delete(recursive: true);
}
