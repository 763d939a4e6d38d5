using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Graphics;

/// <summary>What one view shows. The host draws equal meshes together as instances.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> _items = [];

    /// <summary>The camera's rotation, for things that face it.</summary>
    public Quaternion ViewRotation { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Begin(Quaternion viewRotation)
    {
        _items.Clear();
        ViewRotation = viewRotation;
    }

    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Color tint, Color flash = default, Color edge = default) =>
        _items.Add(new DrawItem(mesh, material.Shading, matrix, tint * material.Color, flash, edge));
}
