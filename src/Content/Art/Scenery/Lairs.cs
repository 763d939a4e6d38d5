/*
 * Describes the two bosses' gate, nest and floors as shared Decor values, built once when their
 * mesh is first read. Pave lays both floors; these are not solid, so figures can walk on them.
 * Flames and skulls come from CampGear and Ruins, and variety comes from hashes of fixed indices,
 * not from random state.
 */
using static Hearthmarch.Content.Art.Scenery.SceneryColors;

namespace Hearthmarch.Content.Art.Scenery;

/// <summary>The homes of the two bosses.</summary>
internal static class Lairs
{
    private static readonly Color Obsidian = Color.Hex(0x3A2D45);
    private static readonly Color Hellfire = Color.Hex(0xE2302E);
    private static readonly Color[] Jewels = [Palette.Ours, Palette.Heal, Palette.Thunder];

    public static readonly Decor DemonGate = new(2.6f, mesh =>
    {
        mesh.Taper(Basalt, new(8, 4), new(7.6f, 3.6f), 0.35f);
        mesh.Taper(Basalt.Shaded(1.3f), new(6.6f, 2.8f), new(6.2f, 2.4f), 0.35f, new(0, 0.35f, 0.3f));
        mesh.BothSides(side =>
        {
            side.Stem(Obsidian, new(2.1f, 0.5f, 0.4f), new(2.4f, 3.2f, 0.4f), 0.95f, 0.7f, sides: 5);
            // Starts below the top of the leg so that the two overlap. It ends at x = 0.2 with a
            // radius of 0.5, so it runs into its mirror image and closes the arch.
            side.Stem(Obsidian, new(2.5f, 2.9f, 0.4f), new(0.2f, 5, 0.4f), 0.7f, 0.5f, sides: 5);
            side.Stem(Obsidian.Shaded(1.3f), new(2.4f, 2.6f, 0.4f), new(4.2f, 4.6f, 0.4f), 0.55f, 0);
            side.Stem(Hellfire, new(0.6f, 5.3f, 0), new(1.7f, 5.8f, 0), 0.34f, 0.28f, sides: 5);
            side.Stem(Hellfire, new(1.6f, 5.7f, 0), new(1.6f, 7, 0), 0.3f, 0, sides: 5);
            CampGear.Flame(side, Lava, new(3.3f, 0.35f, -1.3f), 1.4f);
        });
        Ruins.Skull(mesh, new(0, 5, -0.2f), 0.95f);
        using var glow = mesh.Glowing();
        // All the crag's rings have height 0, so it is a flat disc that would lie on the ground.
        // The turn of -90 degrees about x stands it up to face -z, the front.
        using var portal = mesh.Place(new(0, 2.4f, 0.4f), new(-90, 0, 0));
        var core = HotLava;
        mesh.Crag([(2.4f, 0, Hellfire), (1.3f, 0, Lava), (0.6f, 0, core), (0, 0, core)], sides: 9, roughness: 0.1f);
    });

    /// <summary>The glowing star on which the demon waits.</summary>
    public static readonly Decor DemonSeal = new(5.4f, mesh =>
    {
        const float Radius = 5;
        const int Points = 7;
        Pave(mesh, Basalt.Shaded(1.15f), joints: Hellfire.Shaded(0.55f), gaps: 0);
        using var glow = mesh.Glowing();
        for (var i = 0; i < Points; i++)
        {
            // The float division keeps the seven rays evenly spaced, about 51.4 degrees apart. The
            // height of 0.02 lifts them over the flagstones, whose top is at 0.012.
            using var ray = mesh.Place(new(0, 0.02f, 0), new(0, i * 360f / Points, 0));
            mesh.Face([Hellfire, HotLava, Hellfire], [new(-0.45f, 0, 3.2f), new(0, 0, Radius), new(0.45f, 0, 3.2f)]);
        }

        mesh.Ring(Lava, 2.8f, 2.95f, new(0, 0.02f, 0), sides: Points * 2);
    })
    { IsSolid = false };

    /// <summary>An old court, from which the dragon's breath keeps the snow.</summary>
    public static readonly Decor DragonCourt = new(5.4f, mesh => Pave(mesh, Color.Hex(0x9AA6C4), joints: Slate, gaps: 0.3f))
    {
        IsSolid = false,
    };

    public static readonly Decor DragonNest = new(2.8f, mesh =>
    {
        Color shell = Color.Hex(0xE4564A), heap = Color.Hex(0xDE9A22);
        mesh.Crag([(3, 0, heap), (1.7f, 0.9f, heap), (0, 1.1f, heap)], 10, 0.05f);
        for (var i = 0; i < 3; i++)
        {
            var at = NaturalShapes.Spread(i, 3, 0.95f) with { Y = 1.5f };
            mesh.Ball(shell.Shaded(1 - 0.1f * i), new(0.55f, 0.75f, 0.55f), at, new(i * 9, i * 120, 0), sides: 7, bands: 5);
        }

        for (var i = 0; i < 70; i++)
        {
            var at = NaturalShapes.Spread(i, 70, 3.7f);
            // Follows the slope of the heap: the height is 1 up to about 1.67 from the centre,
            // 0.77 at 2, and 0 from 3.1 outwards, where the coins lie on the ground.
            var onHeap = at with { Y = Math.Clamp((3.1f - at.Length()) * 0.7f, 0, 1) };
            // Every ninth piece is a jewel, which makes 8 among the 70, and i / 9 steps through
            // the three colours in turn. The rest are coins of varied gold.
            var color = i % 9 == 0 ? Jewels[i / 9 % Jewels.Length] : Palette.Gold.Shaded(0.9f + 0.3f * Noise.Hash(i, 1));
            using var tilt = mesh.Place(onHeap, new(25 * Noise.Hash(i, 2), i * 50, 0));
            mesh.Prism(color.Shaded(0.7f), color, 0.25f, i % 9 == 0 ? 0.35f : 0.1f, sides: 5);
        }

        for (var i = -3; i <= 3; i++)
        {
            // Seven tusks stand from -99 to 99 degrees round +z, leaving the front open. The
            // middle one is scaled to 1.25 in height and the outermost to 0.86.
            using var tusk = mesh.Place(turn: new(0, i * 33, 0), scale: new(1, 1.25f - 0.13f * Math.Abs(i), 1));
            mesh.Stem(OldBone, new(0, 0, 2.7f), new(0, 1.9f, 3.3f), 0.38f, 0.3f, sides: 5);
            mesh.Stem(OldBone, new(0, 1.8f, 3.32f), new(0, 3.7f, 2.4f), 0.3f, 0, sides: 5);
        }
    });

    /// <summary>Rings of flagstones, low enough for the marks on the ground to lie over them.</summary>
    /// <param name="gaps">The share of the outermost stones that is missing.</param>
    private static void Pave(MeshBuilder mesh, Color stone, Color joints, float gaps)
    {
        const int Courses = 4;
        const float CourseWidth = 1.45f, Joint = 0.06f, Top = 0.012f;
        // Reaches only to 4.35, the inner edge of the outermost course, so where a stone is
        // missing there the land shows through. It lies at half the stones' height so as not to
        // coincide with them.
        mesh.Disc(joints, (Courses - 1) * CourseWidth, new(0, Top / 2, 0), sides: 20);
        for (var course = 0; course < Courses; course++)
        {
            var stones = 5 + 5 * course;
            var inner = new Vector3(0, Top, course * CourseWidth + Joint);
            var outer = new Vector3(0, Top, (course + 1) * CourseWidth - Joint);
            // Half a stone's angle, less the joint measured at the outer edge. In the last course
            // of 20 stones, that is 9 degrees less about 0.6.
            var half = 180f / stones - float.RadiansToDegrees(Joint / outer.Z);
            for (var i = 0; i < stones; i++)
            {
                // Only the last course can lose stones; the inner ones are always whole.
                if (course < Courses - 1 || Noise.Hash(i, 5) >= gaps)
                {
                    // The extra 20 degrees for each course staggers the joints between
                    // neighbouring rings.
                    using var turn = mesh.Place(turn: new(0, i * 360f / stones + course * 20, 0));
                    var color = stone.Shaded(0.92f + 0.18f * Noise.Hash(i, course));
                    mesh.Face(
                        color, inner.TurnedBy(-half), outer.TurnedBy(-half), outer, outer.TurnedBy(half), inner.TurnedBy(half));
                }
            }
        }
    }
}
