namespace Hearthmarch.Game.Data;

/// <summary>Says which shared spreadsheet the balance tables are exported from. The running game never reads it.</summary>
internal sealed class BalanceSync : Component
{
    public string TableId = "";
    public Sheet[] Sheets = [];
    public string SaveFolder = "";
    public string UrlPattern = "";
    public bool SyncButton;

    internal sealed record Sheet(string Name, long Id);
}
