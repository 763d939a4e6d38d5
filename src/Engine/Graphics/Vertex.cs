using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Graphics;

/// <summary>A corner of a mesh, laid out as the host uploads it.</summary>
/// <param name="Color">A <see cref="Graphics.Color.Packed"/> colour.</param>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
/// <param name="Sway">How far, in units, the wind may move the vertex.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Half Glow, Half Sway);
