namespace Hearthmarch.Engine.Scenes;

/// <summary>A <see cref="Roster{T}"/> of any kind, as the registry sees it.</summary>
internal interface IRoster
{
    bool Admits(Type type);

    /// <summary>Takes note that an admitted component became active or inactive.</summary>
    void Update(Component component);

    /// <summary>Drops the entries of components that left. Not while the roster is walked.</summary>
    void Compact();
}
