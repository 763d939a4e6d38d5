namespace Hearthmarch.Game.Foundation;

/// <summary>Configured data with an identifier and a description.</summary>
internal class DescriptionBaseSO : SerializableDataAsset
{
    public string Description = "";
}
