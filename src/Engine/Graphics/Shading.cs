namespace Hearthmarch.Engine.Graphics;

public enum Shading
{
    /// <summary>Solid, under sun and sky, casting and taking shadows.</summary>
    Lit,

    /// <summary>Like <see cref="Lit"/>, but casts no shadow: ground, roads, grass.</summary>
    Ground,

    /// <summary>Lit like ground, with ripples that move. A vertex's sway is how much it foams.</summary>
    Water,

    /// <summary>In its own colours, under a crust that creeps along.</summary>
    Lava,

    /// <summary>In its own colours, blended by alpha: marks on the ground, smoke.</summary>
    Translucent,

    /// <summary>Adds its colour, times its alpha, to what is behind it: fire, sparks, magic.</summary>
    Additive,

    /// <summary>One flat colour, the item's flash, and only where something well in front hides the mesh.</summary>
    Silhouette,
}
