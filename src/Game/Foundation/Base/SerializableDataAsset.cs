namespace Hearthmarch.Game.Foundation;

/// <summary>Configured data with an identifier.</summary>
internal class SerializableDataAsset
{
    internal string _guid = "";

    public string Guid => _guid;
}
