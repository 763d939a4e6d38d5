namespace Hearthmarch.Engine.UI;

/// <summary>The sprites that a label's text can name: <c>new SpriteSet { ["Star"] = star }</c>.</summary>
public sealed class SpriteSet
{
    private readonly Dictionary<string, Sprite> _sprites = [];

    /// <summary>Null for a name that the set does not have.</summary>
    [System.Diagnostics.CodeAnalysis.DisallowNull]
    public Sprite? this[string name]
    {
        get => _sprites.GetValueOrDefault(name);
        init => _sprites[name] = value;
    }
}
