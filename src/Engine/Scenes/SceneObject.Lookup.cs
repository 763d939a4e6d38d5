namespace Hearthmarch.Engine.Scenes;

// Find gives null for what is missing; Get throws, for wiring that has to be there.
public sealed partial class SceneObject
{
    public T? Find<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>On this object or the nearest parent that has one.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>On this object or below it, active or not.</summary>
    public T? FindInChildren<T>()
        where T : class => AllInChildren<T>().FirstOrDefault();

    public T Get<T>()
        where T : class => Find<T>() ?? throw Missing<T>();

    public T GetInParents<T>()
        where T : class => FindInParents<T>() ?? throw Missing<T>();

    public T GetInChildren<T>()
        where T : class => FindInChildren<T>() ?? throw Missing<T>();

    /// <summary>On this object and below it in hierarchy order, active or not.</summary>
    public IEnumerable<T> AllInChildren<T>() => Tree().SelectMany(node => node._components).OfType<T>();

    /// <summary>Whether this is the object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor)
    {
        for (var node = this; node != null; node = node.Parent)
        {
            if (node == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>This object and all below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    private InvalidOperationException Missing<T>() => new($"{this} has no {typeof(T).Name}.");
}
