/*
 * Builds one scene object whose children are the land's moving things, placed from the landmarks,
 * the furniture already set down and the battlegrounds. Particle systems come from the factories
 * in Particles, while the windmill's sails have a renderer of their own that works out its angle
 * from the world clock at each submit, so it keeps no state between frames.
 */
using Hearthmarch.Content.Art.Scenery;
using Hearthmarch.Content.Effects;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>What moves in the land: smoke, fireflies, embers, snow and the windmill's sails.</summary>
internal static class Ambience
{
    private static readonly Color Firefly = Color.Hex(0xE4FF6B);

    public static SceneObject Build(IEnumerable<PlacedDecor> furniture) => new("Ambience")
    {
        new SceneObject("Sails", Landmarks.Windmill.At + Farm.Hub.TurnedBy(Landmarks.Windmill.Yaw), Landmarks.Windmill.Yaw)
        {
            new TurningSails(),
        },
        furniture.Where(piece => piece.Decor.SmokeHeight > 0).Select(piece => new SceneObject(
            "Smoke", piece.At with { Y = piece.Decor.SmokeHeight * piece.Scale }, scale: MathF.Sqrt(piece.Radius))
        {
            // The scale grows with the square root of the piece's radius: a radius of 4 gives
            // smoke twice as large as a radius of 1, not four times.
            Particles.ChimneySmoke(),
        }),
        furniture.Where(piece => piece.Decor == Plants.GiantToadstool || piece.Decor == Plants.GiantVioletCap)
            .Select(piece => new SceneObject("Fireflies", piece.At) { Particles.Motes(Firefly, radius: 2.2f) }),
        Over(ring: 4, "Embers", Particles.Embers),
        Over(ring: 5, "Snowfall", () => Particles.Snowfall(radius: 10)),
    };

    /// <summary>A ring's battlegrounds lie so evenly along it that weather over each covers it all.</summary>
    private static IEnumerable<SceneObject> Over(int ring, string name, Func<ParticleSystem> weather) => Geography.Battlegrounds
        .Concat([Sites.Causeway.Center, Sites.DemonLair, Sites.DragonRoost])
        .Where(at => Sites.RingAt(at) == ring)
        .Select(at => new SceneObject(name, at) { weather() });

    private sealed class TurningSails : Renderer
    {
        private const float DegreesPerSecond = -32;
        private const float Reach = 3.2f;

        public override Bounds Bounds => new(Position, new(Reach));

        public override void Submit(DrawList list)
        {
            // The turn must come before the owner's matrix, so that the sails spin about their own
            // hub and are then carried to the mill. A full turn takes 360 / 32 = 11.25 seconds.
            var turn = Matrix4x4.CreateFromQuaternion(Angles.Euler(0, 0, World.Clock.Time * DegreesPerSecond));
            list.Add(Farm.Sails.Mesh, Material.Lit, turn * Owner.Matrix, Color.White);
        }
    }
}
