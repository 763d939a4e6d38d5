namespace Hearthmarch.Content.Realm.Places;

/// <summary>What each place asks of the player, and what it pays. The castle's later levels are in its table.</summary>
internal static class PlaceTerms
{
    // In chests.
    public const int CastlePrice = 3;
    public const int MarketPrice = 4;
    public const int TrainingTowerPrice = 6;
    public const int ServantsHousePrice = 8;
    public const int BridgePrice = 30;
    public const int CausewayPrice = 60;

    // The player's level that opens the place.
    public const int HealObeliskLevel = 3;
    public const int RecluseLevel = 4;
    public const int ThunderObeliskLevel = 6;
    public const int SwordLevel = 7;

    // For a sight's second option.
    public const int RecluseCoins = 100;
    public const int SwordCoins = 300;
}
