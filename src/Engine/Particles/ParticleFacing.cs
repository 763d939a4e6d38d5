namespace Hearthmarch.Engine.Particles;

public enum ParticleFacing
{
    /// <summary>A solid that spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>Stands as it was modelled and spins about the vertical: rings on the ground, columns.</summary>
    Upright,

    /// <summary>A shape in x and y that faces the camera and spins in the picture's plane.</summary>
    Camera,

    /// <summary>Faces the camera with its y along its flight: sparks, rays.</summary>
    Flight,
}
