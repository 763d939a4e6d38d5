/*
 * Builds two yards from one shared base of grass, paving, wall and greenery, and then adds the
 * props that tell them apart. Yard starts a new builder on each call, so neither yard's props
 * reach the other, and each finished mesh is kept after its first read.
 */
using static Hearthmarch.Content.Art.Buildings.BuildingColors;

namespace Hearthmarch.Content.Art.Buildings;

/// <summary>The two yards of the upgrade screen: paved squares that stand side by side before one wall.</summary>
internal static class ParadeGroundModel
{
    /// <summary>
    /// Grass and wall both run this full width, so yards set this far apart meet without a gap.
    /// </summary>
    public const float Width = 36;

    private const float WallZ = 5.6f;
    private const float WallHeight = 2.3f;
    private const float Flagstone = 1.1f;
    /// <summary>
    /// Counts on either side of a middle line, so the paving has 2 * 4 + 1 = 9 columns and 2 * 3 +
    /// 1 = 7 rows.
    /// </summary>
    private const int HalfColumns = 4;
    private const int HalfRows = 3;

    public static Mesh DrillYard => field ??= Yard(Palette.Ours)
        .Brazier(new(-4.3f, 0, 4.4f))
        .Brazier(new(4.3f, 0, 4.4f))
        .BuildUpright();

    public static Mesh StoreYard => field ??= Yard(Clay)
        .BothSides(side => side
            .Strongbox(new(2.4f, 0, 4.4f), yaw: 12)
            .Barrel(new(3.6f, 0, 4.6f))
            .Crate(new(4.6f, 0, 4.2f), yaw: 20)
            .Sack(new(4.3f, 0, 3.2f)))
        .BuildUpright();

    private static MeshBuilder Yard(Color colours) => new MeshBuilder()
        .Patch(Palette.GrassLight.Towards(Palette.GrassDark, 0.4f), new(Width, 50), new(0, -0.06f, 0))
        .Paving()
        .StoneWall(Limestone, new(Width, WallHeight, 0.8f), new(0, 0, WallZ + 0.4f))
        .Merlons(Limestone, new(0.4f - Width / 2, WallHeight, WallZ + 0.15f), new(Width / 2 - 0.4f, WallHeight, WallZ + 0.15f))
        .Door(Plank, 1.6f, 1.9f, new(0, 0, WallZ - 0.17f))
        .BothSides(side => side
            .Banner(colours, new(2.3f, WallHeight - 0.1f, WallZ - 0.2f))
            .Banner(colours, new(8.8f, WallHeight - 0.1f, WallZ - 0.2f))
            .Drum(Limestone, 1.1f, 3.4f, new(6, 0, WallZ))
            .Spire(colours, 1.4f, 2, new(6, 3.4f, WallZ))
            .Standard(colours, new(5.9f, 0, 0.6f))
            .Bush(new(6.2f, 0, 2.9f), blooms: Blossom)
            .Bush(new(1.4f, 0, WallZ + 6), size: 2.2f)
            .Bush(new(4.6f, 0, WallZ + 5), size: 2.6f, blooms: Blossom)
            .Bush(new(8.4f, 0, 4.4f), size: 1.3f)
            .Bush(new(7.4f, 0, -1.4f), size: 0.9f, blooms: Linen));

    /// <summary>
    /// The layers lie at -0.06 for grass, -0.04 for earth and -0.02 for flagstones, which keeps
    /// them from sharing a plane and leaves all of them below props that stand at 0.
    /// </summary>
    private static MeshBuilder Paving(this MeshBuilder mesh)
    {
        var size = new Vector2(2 * HalfColumns + 1, 2 * HalfRows + 1) * Flagstone;
        // The paving measures 9.9 by 7.7, and the earth shows 0.2 beyond it on every side.
        mesh.Patch(Earth, size + new Vector2(0.4f), new(0, -0.04f, 0));
        for (var column = -HalfColumns; column <= HalfColumns; column++)
        {
            for (var row = -HalfRows; row <= HalfRows; row++)
            {
                var spot = new Vector3(column * Flagstone, -0.02f, row * Flagstone);
                // Each slab is 0.06 smaller than its cell, so the earth beneath shows through as
                // joints.
                mesh.Patch(Sandstone.Weathered(spot), new(Flagstone - 0.06f), spot);
            }
        }

        return mesh;
    }
}
