namespace Hearthmarch.Engine.Particles;

/// <summary>
/// One kind of particle and how it flies. Particles start on a ring round the effect's y axis and fly outwards and up.
/// They have no state: each is worked out from its number and its age when it is drawn.
/// </summary>
public sealed record Emitter(Mesh Mesh, Material Material, ParticleFacing Facing)
{
    /// <summary>How many burst out at once, unless there is a <see cref="Rate"/>.</summary>
    public int Count { get; init; } = 1;

    /// <summary>Above 0, particles stream out at so many a second.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which a stream runs if nothing stops it.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    public Interval Life { get; init; } = 1;

    /// <summary>The middle of the starting ring.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>How much nearer to the camera particles are drawn, so that what they mark does not hide them.</summary>
    public float Lift { get; init; }

    /// <summary>Points the ring's axis somewhere other than up.</summary>
    public Quaternion Aim { get; init; } = Quaternion.Identity;

    public Interval Radius { get; init; }

    public Interval Height { get; init; }

    /// <summary>In degrees: 0 flies straight outwards, 90 along the axis.</summary>
    public Interval Elevation { get; init; } = 90;

    public Interval Speed { get; init; }

    /// <summary>The rate at which the starting speed dies away.</summary>
    public float Drag { get; init; }

    /// <summary>Downwards; below 0, particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady drift, in the world's directions.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>Degrees a second round the axis.</summary>
    public Interval Swirl { get; init; }

    /// <summary>The degrees by which a particle is turned at birth.</summary>
    public Interval Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Interval Spin { get; init; }

    public Interval Size { get; init; } = 1;

    /// <summary>The mesh's proportions.</summary>
    public Vector3 Stretch { get; init; } = Vector3.One;

    /// <summary>The share of its size that a particle has over its life.</summary>
    public Curve? Growth { get; init; }

    public Curve? Opacity { get; init; }

    /// <summary>Blended through over a particle's life, at even steps.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Dealt out to the particles in turn; each multiplies <see cref="Colors"/>.</summary>
    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];

    /// <summary>No part of a particle gets farther than this from the effect's origin.</summary>
    internal float Reach
    {
        get
        {
            var life = Life.Extreme;
            var flight = Speed.Extreme * Coasting(life) + Wind.Length() * life + MathF.Abs(Gravity) * life * life / 2;
            var body = Size.Extreme * ((Vector3.Abs(Mesh.Bounds.Center) + Mesh.Bounds.Extents) * Stretch).Length();
            return Offset.Length() + Lift + Radius.Extreme + Height.Extreme + flight + body;
        }
    }

    /// <summary>When the last particle is gone, if streams are stopped at the given time.</summary>
    internal float EndsAt(float stop) => Delay + Life.Extreme + (Rate > 0 ? MathF.Min(Duration, stop) : 0);

    /// <summary>How far a starting speed of 1 has carried a particle.</summary>
    internal float Coasting(float age) => Drag > 0 ? Scalar.Damping(Drag, age) / Drag : age;
}
