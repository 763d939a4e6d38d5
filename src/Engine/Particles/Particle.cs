/*
 * Derives a particle's place, turn, size and colour afresh from its emitter, number, seed and age.
 * Emission calls Submit only while Progress is at least 0 and below 1, which ColorAt needs for its
 * indexing. Random traits come from Pick, so the same seed and number give the same flight in
 * every frame.
 */
namespace Hearthmarch.Engine.Particles;

/// <summary>One particle at one moment. Its number and the seed decide all that is random about it.</summary>
internal readonly struct Particle(Emitter emitter, int number, int seed, float age)
{
    private const float GoldenAngle = 137.508f;

    /// <summary>
    /// Each value selects a hash channel, so reordering them changes how existing effects look.
    /// </summary>
    private enum Trait
    {
        Life,
        Bearing,
        Radius,
        Height,
        Elevation,
        Speed,
        Swirl,
        Angle,
        Spin,
        Size,
    }

    /// <summary>From 0 at birth to 1 at the end of its life.</summary>
    public float Progress => age / Pick(emitter.Life, Trait.Life);

    /// <summary>Evenly spread, since a few particles thrown by chance alone fall in clumps.</summary>
    private float Bearing => 360 * Noise.Hash(seed, 0) + (emitter.Rate > 0
        ? number * GoldenAngle + Pick((0, 60), Trait.Bearing)
        : (number + Pick((0, 0.6f), Trait.Bearing)) * 360 / emitter.Count);

    public void Submit(DrawList list, Placement origin)
    {
        var bearing = Bearing + Pick(emitter.Swirl, Trait.Swirl) * age;
        var axis = origin.Rotation * emitter.Aim;
        // SinCosPi counts in half-turns, hence the 180. Elevation 0 gives rise 0 and run 1; 90
        // gives rise 1 and run 0.
        var (rise, run) = float.SinCosPi(Pick(emitter.Elevation, Trait.Elevation) / 180);
        var launch = new Vector3(0, rise, run).TurnedBy(bearing).Rotated(axis) * Pick(emitter.Speed, Trait.Speed);
        var start = new Vector3(0, Pick(emitter.Height, Trait.Height), Pick(emitter.Radius, Trait.Radius)).TurnedBy(bearing);
        var fall = new Vector3(0, -emitter.Gravity * age, 0);
        // Fall already holds one factor of age, so half of it times age is the drop: gravity 10 at
        // age 2 gives a fall of -20 and a drop of 20. Wind and fall skip the rotation, since they
        // follow the world's axes.
        var offset = emitter.Offset.Rotated(origin.Rotation) + start.Rotated(axis)
            + launch * emitter.Coasting(age) + (emitter.Wind + fall / 2) * age;
        var velocity = launch * MathF.Exp(-emitter.Drag * age) + emitter.Wind + fall;

        var progress = Progress;
        var size = Pick(emitter.Size, Trait.Size) * (emitter.Growth?.Evaluate(progress) ?? 1) * origin.Scale;
        var rotation = Rotation(list.ViewRotation, origin.Rotation, velocity);
        var matrix = Matrix4x4.CreateScale(emitter.Stretch * size) * Matrix4x4.CreateFromQuaternion(rotation);
        var lift = new Vector3(0, 0, -emitter.Lift).Rotated(list.ViewRotation);
        matrix.Translation = origin.Position + (offset + lift) * origin.Scale;
        list.Add(emitter.Mesh, emitter.Material, matrix, ColorAt(progress));
    }

    private Quaternion Rotation(Quaternion view, Quaternion upright, Vector3 velocity)
    {
        var angle = Pick(emitter.Angle, Trait.Angle) + Pick(emitter.Spin, Trait.Spin) * age;
        return emitter.Facing switch
        {
            ParticleFacing.Tumbling => Angles.Euler(angle, number * GoldenAngle, angle / 2),
            ParticleFacing.Upright => upright * Angles.Yaw(angle),
            ParticleFacing.Camera => view * Angles.Euler(0, 0, angle),
            _ => view * Along(velocity.Rotated(Quaternion.Conjugate(view))),
        };

        // Turning y by this angle lays it along the flight as seen: a flight along x gives -90
        // degrees, which takes y to x.
        static Quaternion Along(Vector3 seen) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-seen.X, seen.Y));
    }

    private Color ColorAt(float progress)
    {
        var last = emitter.Colors.Count - 1;
        // With three colours, progress 0.75 gives 1.5, so step 1 blends half-way to colour 2. With
        // a single colour, the Min below keeps the second index at 0.
        var step = (int)(progress * last);
        var color = emitter.Colors[step].Towards(emitter.Colors[Math.Min(step + 1, last)], progress * last - step)
            * emitter.Tints[number % emitter.Tints.Count];
        return color.WithAlpha(color.A * (emitter.Opacity?.Evaluate(progress) ?? 1));
    }

    /// <summary>
    /// Channel 0 is taken by the turn that Bearing gives to all the particles of one seed, so
    /// traits start at 1.
    /// </summary>
    private float Pick(Interval interval, Trait trait) => interval.At(Noise.Hash(seed + number, 1 + (int)trait));
}
