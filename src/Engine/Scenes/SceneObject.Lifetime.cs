namespace Hearthmarch.Engine.Scenes;

// Waking, being switched off and on, and being destroyed.
public sealed partial class SceneObject
{
    public bool Exists { get; private set; } = true;

    /// <summary>Whether the tree has been put into a scene.</summary>
    public bool IsAwake => _scene != null;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>In a scene, and switched on like all its parents.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Counts changes of <see cref="IsActive"/>, so that a routine notices a short absence too.</summary>
    internal int Activation { get; private set; }

    private bool ShouldBeActive => IsAwake && Exists && ActiveSelf && Parent is not { IsActive: false };

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Destroys the tree at the end of this frame, or of the frame that much later on the game clock.</summary>
    public void Destroy(float after = 0) => World.DestroyLater(this, after);

    /// <summary>Every creation call of the trees in hierarchy order, then every enabling.</summary>
    internal static void Wake(IReadOnlyList<SceneObject> roots, Scene scene)
    {
        var components = new List<Component>();
        foreach (var root in roots)
        {
            root.Enter(scene);
            root.UpdateListings(components);
        }

        components.ForEach(static component => component.Create());
        components.ForEach(static component => component.ReportActivity());
    }

    internal void Remove()
    {
        SetActive(false);
        Detach();
        RemoveTree();
    }

    internal void Remove(Component component)
    {
        component.Remove();
        _components.Remove(component);
    }

    private void RemoveTree()
    {
        foreach (var component in _components.ToArray())
        {
            component.Remove();
        }

        Exists = false;
        foreach (var child in _children.ToArray())
        {
            child.RemoveTree();
        }
    }

    private void RefreshActivity()
    {
        if (IsAwake)
        {
            var components = new List<Component>();
            UpdateListings(components);
            components.ForEach(static component => component.ReportActivity());
        }
    }

    private void UpdateListings(List<Component> visited)
    {
        if (IsActive != ShouldBeActive)
        {
            IsActive = !IsActive;
            Activation++;
        }

        _components.ForEach(static component => component.UpdateListing());
        visited.AddRange(_components);
        foreach (var child in _children)
        {
            child.UpdateListings(visited);
        }
    }
}
