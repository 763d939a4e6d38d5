namespace Hearthmarch.Engine.Physics;

/// <summary>A shape on its object's layer. It moves, turns and scales with the object, and counts while it is active.</summary>
public abstract class Collider : Component
{
    private bool _changed;

    /// <summary>A trigger is a zone: it blocks nothing, no query finds it, and it reports to its object's listeners.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    public int Layer => Owner.Layer;

    public Bounds Bounds => Measure().Bounds;

    /// <summary>The shape as it was when the grid filed it.</summary>
    internal Solid Solid { get; private set; }

    internal CellRange Cells { get; set; } = CellRange.None;

    /// <summary>The last search that met this collider, which may lie in several cells.</summary>
    internal long LastSearch { get; set; }

    private protected Vector3 WorldCenter => Owner.ToWorld(Center);

    private protected Vector3 WorldScale => Vector3.Abs(Owner.Scale);

    /// <summary>The point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Measure().ClosestPoint(point);

    internal void Refresh()
    {
        _changed = false;
        Solid = Measure();
    }

    protected override void OnCreate() => Owner.Moved += NoteChange;

    protected override void OnEnable() => NoteChange();

    protected override void OnDisable() => NoteChange();

    protected override void OnDestroy() => Owner.Moved -= NoteChange;

    private protected abstract Solid Measure();

    private protected void NoteChange()
    {
        if (!_changed && Owner is { IsAwake: true })
        {
            _changed = true;
            World.Physics.Grid.NoteChange(this);
        }
    }
}
