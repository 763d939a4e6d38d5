using System.Collections;

namespace Hearthmarch.Engine.Scenes;

/// <summary>
/// A node of a scene: a place, components and children. A tree is built asleep, with a collection initialiser, and
/// wakes when it is added to a scene or to an object that is in one.
/// </summary>
public sealed partial class SceneObject : ISceneItem, IEnumerable<Component>
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _scene;

    public SceneObject(
        string name, Vector3 at = default, float yaw = 0, float scale = 1, int layer = 0, string? tag = null, bool active = true)
    {
        Name = name;
        LocalPosition = at;
        LocalRotation = Angles.Yaw(yaw);
        LocalScale = new Vector3(scale);
        Layer = layer;
        Tag = tag;
        ActiveSelf = active;
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public int Layer { get; set; }

    public bool Exists { get; private set; } = true;

    public Scene Scene => _scene ?? throw new InvalidOperationException($"{this} is not in a scene yet.");

    public World World => Scene.World;

    /// <summary>Whether the tree has been put into a scene.</summary>
    public bool IsAwake => _scene != null;

    /// <summary>The object's own switch, whatever its parents' say.</summary>
    public bool ActiveSelf { get; private set; }

    /// <summary>In a scene, and switched on like all its parents.</summary>
    public bool IsActive { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Counts changes of <see cref="IsActive"/>, so that a routine notices a short absence too.</summary>
    internal int Activation { get; private set; }

    /// <summary>Adopts a tree that is still asleep; its position counts as local.</summary>
    public SceneObject Add(SceneObject child)
    {
        if (child.IsAwake || child.Parent != null)
        {
            throw new InvalidOperationException($"{child} already has a place; move it with {nameof(SetParent)}.");
        }

        child.Parent = this;
        child.InvalidateTransform();
        _children.Add(child);
        if (_scene != null)
        {
            Wake([child], _scene);
        }

        return child;
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner != null)
        {
            throw new InvalidOperationException($"{component} cannot be added to {this} as well.");
        }

        component.Owner = this;
        _components.Add(component);
        if (IsAwake)
        {
            component.UpdateListing();
            component.Create();
            component.ReportActivity();
        }

        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves an awake object under another, or to its scene's top, keeping its place in the world.</summary>
    public void SetParent(SceneObject? parent) => MoveTo(parent, parent?.Scene ?? Scene);

    /// <summary>Takes the object out of its scene, so that no unloading removes it.</summary>
    public void KeepAcrossScenes() => MoveTo(null, World.Scenes.Persistent);

    /// <summary>Destroys the tree at the end of this frame, or of the frame that much later on the game clock.</summary>
    public void Destroy(float after = 0) => World.Doom(this, after);

    // Being enumerable is what allows the collection initialiser.
    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => _components.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _components.GetEnumerator();

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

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
        Dissolve();
    }

    internal void Remove(Component component)
    {
        component.Remove();
        _components.Remove(component);
    }

    private void Dissolve()
    {
        foreach (var component in _components.ToArray())
        {
            component.Remove();
        }

        Exists = false;
        foreach (var child in _children.ToArray())
        {
            child.Dissolve();
        }
    }

    private void MoveTo(SceneObject? parent, Scene scene)
    {
        if (parent == Parent && scene == _scene)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        (parent?._children ?? scene.RootList).Add(this);
        Enter(scene);
        (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));
        if (IsActive != ShouldBeActive)
        {
            RefreshActivity();
        }
    }

    private bool ShouldBeActive => IsAwake && Exists && ActiveSelf && Parent is not { IsActive: false };

    private void Detach() => (Parent?._children ?? Scene.RootList).Remove(this);

    private void Enter(Scene scene)
    {
        _scene = scene;
        foreach (var child in _children)
        {
            child.Enter(scene);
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
