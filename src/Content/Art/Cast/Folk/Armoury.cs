/*
 * Adds weapons and shields to a skin under construction, in chained calls. A weapon is modelled
 * round its grip bone with its length along y, so a clip swings it by turning the grip. Sword,
 * scimitar, club and axe also get a crescent on the Streak bone, which AttackClips.Cut reveals.
 * The bow is spread over the bones of the grip, the string and the arrow, so that
 * AttackClips.Shoot can move them apart.
 */
using static Hearthmarch.Content.Art.Cast.FigureColors;
using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;
using static Hearthmarch.Content.Art.Cast.Sculpting;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>Weapons and shields, far too stout to be real so that they show from the play camera.</summary>
internal static class Armoury
{
    /// <summary>How far back the middle of a slack bowstring lies: a bend for the archer's clip to stretch.</summary>
    public const float StringBend = 0.025f;

    /// <summary>
    /// The outlines for Shield surround the origin, because it shrinks them towards that point to
    /// get the field.
    /// </summary>
    public static readonly Vector2[] Buckler = Oval(0.56f, 0.56f, 8);
    public static readonly Vector2[] Heater =
        [new(-0.26f, 0.28f), new(0.26f, 0.28f), new(0.24f, -0.1f), new(0, -0.36f), new(-0.24f, -0.1f)];
    public static readonly Vector2[] Kite = [new(0, 0.38f), new(0.27f, 0.18f), new(0, -0.42f), new(-0.27f, 0.18f)];

    /// <summary>
    /// One half of the head, from x 0 outwards. Axe mirrors it, and the halves meet at the two
    /// points on the haft.
    /// </summary>
    private static readonly Vector2[] AxeBit =
        [new(0, 0.76f), new(0.25f, 0.97f), new(0.34f, 0.7f), new(0.25f, 0.43f), new(0, 0.64f)];

    /// <summary>
    /// The blade is widest at length - 0.1 and ends at length + 0.08, so 0.8 gives 0.7 and 0.88. A
    /// length under 0.26 would put the widest section below the first one, at 0.16.
    /// </summary>
    public static SkinBuilder Sword(this SkinBuilder skin, Color blade, Color hilt, float length = 0.8f) => skin
        .On(Grips.Right, mesh => mesh
            .Box(hilt, new(0.36f, 0.07f, 0.11f), at: new(0, 0.13f, 0))
            .Blade(blade, Diamond(0.08f, 0.16f), Diamond(0.105f, length - 0.1f), Diamond(0, length + 0.08f)))
        .Streaking(length);

    public static SkinBuilder Scimitar(this SkinBuilder skin, Color blade, Color hilt) => skin
        .On(Grips.Right, mesh => mesh
            .Box(hilt, new(0.26f, 0.07f, 0.11f), at: new(0, 0.13f, 0))
            .Blade(blade, Diamond(0.06f, 0.16f), Diamond(0.09f, 0.45f), Diamond(0.15f, 0.68f, 0.08f), Diamond(0, 0.92f, 0.28f)))
        .Streaking(0.8f);

    /// <summary>
    /// Gets no streak: AttackClips.Thrust, unlike Cut, does not reveal one.
    /// </summary>
    public static SkinBuilder Spear(this SkinBuilder skin) => skin.On(Grips.Right, mesh => mesh
        .Rod(Palette.Wood, new(0, -0.35f, 0), new(0, 0.85f, 0), 0.055f)
        .Sheet(Palette.Ours, new(0, 0.82f, 0), new(0.3f, 0.68f, -0.1f), new(0, 0.6f, 0))
        .Blade(Silver, Diamond(0, 0.78f), Diamond(0.12f, 0.92f), Diamond(0, 1.25f)));

    /// <summary>
    /// BothSides mirrors in x only, so the front and back spikes are written out.
    /// </summary>
    public static SkinBuilder Club(this SkinBuilder skin, Color wood, Color studs) => skin
        .On(Grips.Right, mesh => mesh
            .Lathe(wood, [(0.05f, -0.1f), (0.07f, 0.25f), (0.2f, 0.68f), (0.12f, 0.84f)], sides: 5)
            .BothSides(side => side.Spike(studs, new(0.1f, 0.62f, 0), new(0.35f, 0.7f, 0), 0.08f, sides: 3))
            .Spike(studs, new(0, 0.6f, 0.1f), new(0, 0.66f, 0.34f), 0.08f, sides: 3)
            .Spike(studs, new(0, 0.6f, -0.1f), new(0, 0.66f, -0.34f), 0.08f, sides: 3))
        .Streaking(0.8f);

    public static SkinBuilder Axe(this SkinBuilder skin, Color haft, Color blade) => skin
        .On(Grips.Right, mesh => mesh
            .Rod(haft, new(0, -0.2f, 0), new(0, 0.95f, 0), 0.05f)
            .BothSides(side => side.Slab(blade, AxeBit, 0.06f)))
        .Streaking(0.95f);

    public static SkinBuilder Bow(this SkinBuilder skin, Color wood)
    {
        const float Tip = 0.66f;
        // Meshes are measured from the pivot of their own bone. This gap sets the tips of the bow,
        // which hangs on the grip, level in z with the ends of the string, which lie at z 0 on the
        // string's bone.
        var gap = Bowstring.Pivot.Z - Grips.Left.Pivot.Z;
        // The string is two thin triangles that meet in the middle at -StringBend. Scaling its
        // bone in z leaves the ends at 0 and pulls only the middle: Shoot scales by 0.36 / 0.025 =
        // 14.4, which takes it from -0.025 to -0.36. A bend of 0 could not be stretched.
        return skin
            .On(Grips.Left, mesh => mesh.Tube(
                wood,
                3,
                (new(0, -Tip, gap), 0.035f),
                (new(0, -0.3f, 0), 0.09f),
                (new(0, 0, 0.05f), 0.07f),
                (new(0, 0.3f, 0), 0.09f),
                (new(0, Tip, gap), 0.035f)))
            .On(Bowstring, mesh => mesh
                .Sheet(Linen, new(0, Tip, 0), new(0.025f, 0, -StringBend), new(-0.025f, 0, -StringBend))
                .Sheet(Linen, new(0, -Tip, 0), new(0.025f, 0, -StringBend), new(-0.025f, 0, -StringBend)))
            .On(NockedArrow, mesh => mesh.Add(Props.Arrow, at: new(0.05f, 0.03f, 0.42f), scale: new(0.9f)));
    }

    /// <summary>
    /// The field is the outline shrunk to 0.76, which leaves the rim showing round it: a Heater
    /// corner at (0.26, 0.28) comes to about (0.20, 0.21).
    /// </summary>
    public static SkinBuilder Shield(this SkinBuilder skin, Vector2[] outline, Color rim, Color field, Color boss) =>
        skin.On(Arms.Left, mesh => mesh.Placed(
            shield => shield
                .Slab(rim, outline, 0.07f)
                .Mark(field, 0.042f, Array.ConvertAll(outline, corner => corner * 0.76f))
                .Spike(boss, new(0, 0.02f, 0.04f), new(0, 0.02f, 0.13f), 0.1f),
            at: Hand.Mirrored() + new Vector3(-0.08f, 0.02f, 0.12f),
            turn: new(0, -30, 0)));

    private static void Blade(this MeshBuilder mesh, Color metal, params Vector3[][] sections) =>
        mesh.Shining(blade => blade.Loft(metal, sections), glow: 0.4f);

    /// <summary>A bright crescent that trails behind the weapon's tip.</summary>
    private static SkinBuilder Streaking(this SkinBuilder skin, float reach) => skin.On(Streak, mesh =>
    {
        const int Segments = 4;
        const float Sweep = 100;
        using var glow = mesh.Glowing();
        for (var i = 0; i < Segments; i++)
        {
            // The outer edge stays at 1.3 times the reach while the inner one climbs from 0.6 to
            // join it. At reach 0.8 the radii start as 1.04 and 0.48 and end both at 1.04, so the
            // last quad closes to a point.
            var (from, to) = (i / (float)Segments, (i + 1f) / Segments);
            mesh.Sheet(Linen, Along(from, 1), Along(to, 1), Along(to, to), Along(from, from));
        }

        Vector3 Along(float share, float outwards) =>
            new Vector3(0.4f * (1 - outwards), reach * float.Lerp(0.6f, 1.3f, outwards), 0)
                .Rotated(Angles.Euler(-Sweep * share, 0, 0));
    });
}
