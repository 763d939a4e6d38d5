/*
 * Turns one tile of terrain into coloured faces. Paint(Tile) measures a jittered grid of points,
 * PaintCell halves each cell into triangles, and a chain of CutOff calls uses up each triangle:
 * bed, bank, road, beach and road rim first, then Climb shares out the dry rest by biome, terrace
 * and patch. A cut returns one side and leaves the other in the same variable, so the order of the
 * cuts decides which surface wins where two overlap. Lay sets the heights last, after all cutting.
 */
using static Hearthmarch.Content.Realm.Land.GroundPoint;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>
/// Builds the ground from uneven triangles, each cut along the shores, cliffs and roads that cross it. Nothing lies on top of
/// anything else, so edges are crisp and never flicker.
/// </summary>
/// <param name="flat">Takes what casts no shadow.</param>
internal sealed class GroundPainter(Terrain terrain, MeshBuilder flat, MeshBuilder upright, MeshBuilder water, MeshBuilder lava)
{
    private const int CellsAcross = 6;
    private const float BorderStrip = 0.8f;
    private const float PatchRim = 1.1f;
    private const float RoadRim = 0.25f;
    private const float FullDepth = 2.8f;

    /// <summary>How far up a cliff the ground above hangs over it.</summary>
    private const float Overhang = 0.8f;

    public void Paint(Tile tile)
    {
        var points = new GroundPoint[CellsAcross + 1, CellsAcross + 1];
        for (var z = 0; z <= CellsAcross; z++)
        {
            for (var x = 0; x <= CellsAcross; x++)
            {
                // Counted across the whole land, so that neighbouring tiles work out the same
                // points along their common edge and leave no gap: x = 6 of tile 0 and x = 0 of
                // tile 1 are both column 6.
                var (column, row) = (tile.X * CellsAcross + x, tile.Z * CellsAcross + z);
                // Swapping and inverting the inputs gives z a hash of its own; otherwise a point
                // whose column equals its row would shift equally both ways.
                var cell = new Vector2(column, row) + 0.45f * new Vector2(Noise.Hash(column, row), Noise.Hash(row, ~column));
                points[x, z] = Measure(terrain, (Geography.SouthWest + cell * (Tile.Size / CellsAcross)).OnGround());
                if (x > 0 && z > 0)
                {
                    PaintCell(points[x - 1, z - 1], points[x - 1, z], points[x, z], points[x, z - 1]);
                }
            }
        }
    }

    private static void Lay(MeshBuilder mesh, GroundPoint[] piece, Color color) => Lay(mesh, piece, _ => color);

    private static void Lay(MeshBuilder mesh, GroundPoint[] piece, Func<GroundPoint, Color> color)
    {
        // A cut that misses the piece returns an empty array, which has no face to lay.
        if (piece.Length > 0)
        {
            mesh.Face([.. piece.Select(color)], [.. piece.Select(point => point.At with { Y = Height(point) })]);
        }
    }

    /// <summary>
    /// The bank dips evenly: 0 at the shoreline, -0.225 where Shore is -0.225, and -0.45 from there
    /// down to the bed, which meets the liquid's surface without a step.
    /// </summary>
    private static float Height(GroundPoint point) =>
        Terraces.Height(point.Inland) + Liquid.Level * Scalar.Clamp01(-point.Shore / Liquid.BankWidth);

    /// <summary>Splits along the shorter diagonal, so that no edge is long enough to leap a road.</summary>
    private void PaintCell(GroundPoint a, GroundPoint b, GroundPoint c, GroundPoint d)
    {
        // Renaming the corners one step round moves the split from a-c to b-d and keeps their
        // order, so both triangles still face the same way.
        if (a.At.DistanceTo(c.At) > b.At.DistanceTo(d.At))
        {
            (a, b, c, d) = (b, c, d, a);
        }

        Paint([a, b, c]);
        Paint([a, c, d]);
    }

    private void Paint(GroundPoint[] piece)
    {
        // Must come before the first cut, which can leave fewer than three corners. Liquid, biomes
        // and grain are chosen once here for the whole triangle.
        var middle = (piece[0].At + piece[1].At + piece[2].At) / 3;
        var grain = 2 * Noise.Hash((int)(middle.X * 8), (int)(middle.Z * 8)) - 1;
        var liquid = terrain.LiquidAt(middle);
        var bed = CutOff(ref piece, static point => point.Shore + Liquid.BankWidth, at => terrain.Shore(at) + Liquid.BankWidth);
        Fill(bed, liquid, grain);
        Lay(flat, CutOff(ref piece, static point => point.Shore), point => Beach(point).Shaded(0.82f + 0.05f * grain));
        // The road's core, Road below -0.25, goes before the beach and so runs on across it. The
        // rim up to 0 goes after, so the beach covers it where they meet.
        Lay(flat, CutOff(ref piece, static point => point.Road + RoadRim, at => terrain.Road(at) + RoadRim), Road);
        Lay(flat, CutOff(ref piece, static point => point.Shore - BeachWidth(point)), Beach);
        Lay(flat, CutOff(ref piece, static point => point.Road), point => Road(point).Towards(Turf(point), 0.3f).Shaded(0.92f));

        // Two biomes meet in a strip that is half of each.
        var (inner, outer, _) = Biomes.At(middle);
        // With a border at 30, the inner biome ends at 29.2, the half-and-half strip at 30.8, and
        // the outer biome takes the rest.
        Climb(CutOff(ref piece, point => point.Remoteness - inner.Border + BorderStrip), new(inner, outer, 0), middle, grain);
        Climb(CutOff(ref piece, point => point.Remoteness - inner.Border - BorderStrip), new(inner, outer, 0.5f), middle, grain);
        Climb(piece, new(inner, outer, 1), middle, grain);

        Color Road(GroundPoint point) => Biomes.At(point.Remoteness).Mix(static biome => biome.Road).Shaded(1 + 0.012f * grain);

        Color Beach(GroundPoint point) => liquid.Beach.Towards(Turf(point), 0.22f).Shaded(1 + 0.02f * grain);

        static Color Turf(GroundPoint point) => Biomes.At(point.Remoteness).Mix(static biome => biome.Dark);

        // Narrows away from patches: 0.8 where Patch is 0, 0.3 where it is 2, and at most 0.9
        // inside one.
        static float BeachWidth(GroundPoint point) => Math.Clamp(0.8f - 0.25f * point.Patch, 0.2f, 0.9f);
    }

    /// <summary>Lays dry land, from open ground up the terraces.</summary>
    private void Climb(GroundPoint[] piece, BiomeBlend blend, Vector3 middle, float grain)
    {
        if (piece.Length == 0)
        {
            return;
        }

        var turf = blend.Mix(static biome => biome.Dark)
            .Towards(blend.Mix(static biome => biome.Light), Scalar.Clamp01(0.6f + 0.6f * Terrain.Wave(middle, 10, seed: 11)))
            .Shaded(1 + 0.016f * grain - 0.06f * Scalar.SmoothStep(-1.5f, 2, terrain.Wild(middle)));
        var patch = turf.Towards(blend.Mix(static biome => biome.Patch), 0.6f);
        var trampled = patch.Towards(blend.Mix(static biome => biome.Road), 0.5f);
        var cliff = blend.Mix(static biome => biome.Cliff).Shaded(1 + 0.1f * grain);
        // Needs the feet in rising order, since each round removes all ground below its foot. The
        // lower 80% of a cliff's depth gets rock, the last 20% turf, and what remains is the next
        // terrace.
        foreach (var foot in Terraces.Feet)
        {
            Level(CutOff(ref piece, point => point.Inland - foot));
            var face = CutOff(ref piece, point => point.Inland - foot - Terraces.CliffDepth * Overhang);
            Lay(upright, face, point => cliff.Shaded(0.85f + 0.3f * (point.Inland - foot)));
            Lay(upright, CutOff(ref piece, point => point.Inland - foot - Terraces.CliffDepth), turf);
            turf = turf.Towards(trampled, 0.25f);
        }

        Level(piece);

        void Level(GroundPoint[] ground)
        {
            // The cuts shrink only this method's own parameter; the caller's piece has already
            // been parted from it.
            Lay(flat, CutOff(ref ground, static point => point.Patch + PatchRim), trampled);
            Lay(flat, CutOff(ref ground, static point => point.Patch), patch);
            Lay(flat, ground, turf);
        }
    }

    private void Fill(GroundPoint[] piece, Liquid liquid, float grain)
    {
        if (liquid == Liquid.Water)
        {
            // Gives 1 at the bed's edge, where Shore is -0.45, and falls to 0 at about -1.56. It
            // applies to what is laid before the block ends.
            using var foam = water.Swaying(at => 1 + (terrain.Shore(at) + Liquid.BankWidth) * 0.9f);
            Lay(water, piece, point => ByDepth(point));
        }
        else
        {
            var (mesh, glow) = liquid == Liquid.Lava ? (lava, 1) : (flat, 0.3f);
            using var glowing = mesh.Glowing(glow);
            Lay(mesh, piece, point => ByDepth(point, 0.1f * grain + 0.25f * Terrain.Wave(point.At, 2.5f, seed: 12)));
        }

        // Without swirl, the colour is halfway to Deep at Shore -1.4 and fully Deep from -2.8.
        Color ByDepth(GroundPoint point, float swirl = 0) =>
            liquid.Shallow.Towards(liquid.Deep, Scalar.Clamp01(swirl - point.Shore / FullDepth));
    }
}
