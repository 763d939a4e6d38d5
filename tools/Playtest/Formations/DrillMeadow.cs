/*
 * Builds the ground of the drill as a single static object with two meshes and one collider. Build
 * makes the lawn and the forest first, then each Yard adds its paving to the lawn's mesh and its
 * standards to the forest's, and one renderer takes both. A single random source runs through
 * Lawn, Forest and Plant, so the order of the draws decides the look.
 */
using Hearthmarch.Content;
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Art.Scenery;

namespace Hearthmarch.Playtest.Formations;

/// <summary>A mown lawn in a wood, with a paved yard for each prototype along its far side.</summary>
internal static class DrillMeadow
{
    /// <summary>
    /// With the sizes below, the yards span x from -23.5 to -14.5, -11.5 to 11.5 and 14.5 to 23.5.
    /// That leaves 3 units between neighbours and keeps all three inside the clearing.
    /// </summary>
    public static readonly Vector3 BoxYard = new(-19, 0, 13.5f);
    public static readonly Vector3 SnakeYard = new(0, 0, 13.5f);
    public static readonly Vector3 RadialYard = new(19, 0, 13.5f);

    private const float Side = 160;
    private const float StripeWidth = 4;
    private const float TreeSpacing = 3.4f;
    private const int Tufts = 320;

    private static readonly Vector2 SmallYard = new(9, 8);
    private static readonly Vector2 LongYard = new(23, 8);
    private static readonly Rect Clearing = new(new(-26, -16), new(26, 21));
    /// <summary>
    /// Four tree spacings make a belt 13.6 deep round the clearing.
    /// </summary>
    private static readonly Rect Wood = Clearing.Grown(4 * TreeSpacing);
    private static readonly Color Paving = Color.Hex(0x59638F);
    private static readonly Decor[] Woodland = [Trees.Oak, Trees.Pine, Trees.Lime, Trees.Fir, Trees.Pine, Trees.Beech];
    /// <summary>
    /// Repeats are weights: three entries in five make grass three times as likely as daisies.
    /// </summary>
    private static readonly Decor[] Turf = [Plants.Grass, Plants.Grass, Plants.Grass, Plants.Daisies, Plants.Buttercups];

    public static SceneObject Build()
    {
        // The fixed seed gives the same meadow on each run. Lawn draws first, so a change to the
        // number of tufts also moves the trees.
        var random = new RandomSource(seed: 1);
        var (ground, standing) = (Lawn(random), Forest(random));
        Yard(ground, standing, BoxYard, SmallYard);
        Yard(ground, standing, SnakeYard, LongYard);
        Yard(ground, standing, RadialYard, SmallYard);
        // The collider is 1 thick and centred half a unit down, so its top lies at y = 0. Its
        // layer is the one that the controls' ground mask names.
        return new("Meadow", layer: Layers.Ground)
        {
            new BoxCollider { Center = -Vector3.UnitY / 2, Size = new(Side, 1, Side) },
            new MeshRenderer([(ground.Build(), Material.Ground), (standing.Build(), Material.Lit)]) { IsStatic = true },
        };
    }

    private static MeshBuilder Lawn(RandomSource random)
    {
        var mesh = new MeshBuilder();
        for (var stripe = 0; stripe < Side / StripeWidth; stripe++)
        {
            var (left, right) = (stripe * StripeWidth - Side / 2, (stripe + 1) * StripeWidth - Side / 2);
            var color = Palette.GrassDark.Towards(Palette.GrassLight, stripe % 2 == 0 ? 0.4f : 0.55f);
            mesh.Face(color, new(left, 0, -Side / 2), new(left, 0, Side / 2), new(right, 0, Side / 2), new(right, 0, -Side / 2));
        }

        // Tufts stop at z = 13.5 - 4 - 1 = 8.5, short of the yards' stone rims.
        var front = BoxYard.Z - SmallYard.Y / 2 - 1;
        for (var i = 0; i < Tufts; i++)
        {
            Plant(mesh, Turf, new(random.Range(Clearing.Min.X, Clearing.Max.X), random.Range(Clearing.Min.Y, front)), random);
        }

        return mesh;
    }

    private static MeshBuilder Forest(RandomSource random)
    {
        var mesh = new MeshBuilder();
        for (var x = Wood.Min.X; x <= Wood.Max.X; x += TreeSpacing)
        {
            // Rows start at the clearing's near edge, not the wood's, so no belt of trees stands
            // on the camera's side.
            for (var z = Clearing.Min.Y; z <= Wood.Max.Y; z += TreeSpacing)
            {
                var spot = new Vector2(x, z) + random.InsideUnitSphere().XZ();
                // Tested after the random shift, so that no trunk is nudged into the clearing or
                // within 1 unit of it.
                if (!Clearing.Grown(1).Contains(spot))
                {
                    Plant(mesh, Woodland, spot, random);
                }
            }
        }

        return mesh;
    }

    private static void Plant(MeshBuilder mesh, Decor[] kinds, Vector2 at, RandomSource random) => mesh.Add(
        kinds[random.Range(0, kinds.Length)].Mesh,
        at.OnGround(),
        turn: new(0, random.Range(0, 360), 0),
        scale: new(random.Range(0.85f, 1.2f)));

    /// <summary>Dark, so that the previews' yellow and red stand out.</summary>
    private static void Yard(MeshBuilder ground, MeshBuilder standing, Vector3 at, Vector2 size)
    {
        // The stone is 0.8 wider each way but thinner than the paving, so it shows only as a rim.
        ground.Box(Palette.Stone, new(size.X + 0.8f, 0.04f, size.Y + 0.8f), at).Box(Paving, new(size.X, 0.08f, size.Y), at);
        // The placement holds until the method ends, so the standards' coordinates count from the
        // yard's centre.
        using var place = standing.Place(at);
        standing.BothSides(side => side.Standard(Palette.Ours, size.OnGround() / 2));
    }
}
