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

    public Scene Scene => _scene ?? throw new InvalidOperationException($"{this} is not in a scene yet.");

    public World World => Scene.World;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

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

    /// <summary>Moves an awake object under another, or to its scene's top, keeping its place in the world.</summary>
    public void SetParent(SceneObject? parent) => MoveTo(parent, parent?.Scene ?? Scene);

    /// <summary>Takes the object out of its scene, so that no unloading removes it.</summary>
    public void KeepAcrossScenes() => MoveTo(null, World.Scenes.Persistent);

    // Being enumerable is what allows the collection initialiser.
    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => _components.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _components.GetEnumerator();

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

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

    private void Detach() => (Parent?._children ?? Scene.RootList).Remove(this);

    private void Enter(Scene scene)
    {
        _scene = scene;
        foreach (var child in _children)
        {
            child.Enter(scene);
        }
    }
}
