namespace Hearthmarch.Engine.Particles;

/// <summary>Where an effect stands, which way it faces and how large it is.</summary>
internal readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale);
