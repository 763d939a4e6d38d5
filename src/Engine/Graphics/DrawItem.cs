namespace Hearthmarch.Engine.Graphics;

/// <summary>One mesh to draw, once.</summary>
/// <param name="Tint">Multiplies the colours of the mesh.</param>
/// <param name="Flash">Covers them, as far as its alpha says.</param>
/// <param name="Edge">Lights the faces that turn away from the camera, as strongly as its alpha says.</param>
public readonly record struct DrawItem(Mesh Mesh, Shading Shading, Matrix4x4 Matrix, Color Tint, Color Flash, Color Edge);
