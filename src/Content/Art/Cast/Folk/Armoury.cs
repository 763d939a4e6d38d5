using static Hearthmarch.Content.Art.Cast.Folk.FolkRig;
using static Hearthmarch.Content.Art.Cast.Tones;

namespace Hearthmarch.Content.Art.Cast.Folk;

/// <summary>Weapons and shields, far too stout to be real so that they show from the play camera.</summary>
internal static class Armoury
{
    public static readonly Vector2[] Buckler = Sculpting.Oval(0.56f, 0.56f, 8);
    public static readonly Vector2[] Heater = [new(-0.26f, 0.28f), new(0.26f, 0.28f), new(0.24f, -0.1f), new(0, -0.36f), new(-0.24f, -0.1f)];
    public static readonly Vector2[] Kite = [new(0, 0.38f), new(0.27f, 0.18f), new(0, -0.42f), new(-0.27f, 0.18f)];

    public static SkinBuilder Sword(this SkinBuilder skin, Color blade, Color hilt, float length = 0.8f, float width = 0.095f) => skin
        .On(Grips.Right, mesh => mesh
            .Box(hilt, new(width * 3.6f, 0.07f, 0.11f), at: new(0, 0.13f, 0))
            .Shining(steel => steel.Loft(blade, Edge(width * 0.8f, 0.16f), Edge(width, length - 0.1f), Edge(0, length + 0.08f)), 0.25f))
        .Streaking(length);

    public static SkinBuilder Scimitar(this SkinBuilder skin, Color blade, Color hilt) => skin
        .On(Grips.Right, mesh => mesh
            .Box(hilt, new(0.26f, 0.07f, 0.11f), at: new(0, 0.13f, 0))
            .Shining(steel => steel.Loft(blade, Edge(0.06f, 0.16f), Edge(0.09f, 0.45f, -0.02f), Edge(0.15f, 0.68f, 0.06f), Edge(0, 0.92f, 0.26f)), 0.25f))
        .Streaking(0.8f);

    public static SkinBuilder Spear(this SkinBuilder skin) => skin.On(Grips.Right, mesh => mesh
        .Rod(Palette.Wood, new(0, -0.35f, 0), new(0, 0.85f, 0), 0.045f)
        .Sheet(Palette.Ours, new(0, 0.82f, 0), new(0.3f, 0.68f, -0.1f), new(0, 0.6f, 0))
        .Shining(steel => steel.Loft(Silver, Edge(0, 0.78f), Edge(0.11f, 0.92f), Edge(0, 1.25f)), 0.25f));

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
            .BothSides(side => side.Slab(blade, [new(0, 0.76f), new(0.25f, 0.97f), new(0.34f, 0.7f), new(0.25f, 0.43f), new(0, 0.64f)], 0.06f)))
        .Streaking(0.95f);

    public static SkinBuilder Bow(this SkinBuilder skin, Color wood)
    {
        const float Tip = 0.58f;
        var gap = Bowstring.Pivot.Z - Grips.Left.Pivot.Z;
        return skin
            .On(Grips.Left, mesh => mesh.Tube(
                wood, 3, (new(0, -Tip, gap), 0.035f), (new(0, -0.3f, 0), 0.07f), (new(0, 0, 0.05f), 0.06f), (new(0, 0.3f, 0), 0.07f), (new(0, Tip, gap), 0.035f)))
            .On(Bowstring, mesh => mesh.BothSides(side => side
                .Face(Linen, new(0, Tip, 0), new(0.02f, 0, -0.02f), new(-0.02f, 0, -0.025f))
                .Face(Linen, new(0, -Tip, 0), new(0.02f, 0, -0.02f), new(-0.02f, 0, -0.025f))))
            .On(NockedArrow, mesh => mesh.Add(Props.Arrow, at: new(0.05f, 0.03f, 0.42f), scale: new(0.9f)));
    }

    public static SkinBuilder Shield(this SkinBuilder skin, Vector2[] outline, Color rim, Color field, Color boss) =>
        skin.On(Arms.Left, mesh => mesh.Placed(
            shield => shield
                .Slab(rim, outline, 0.07f)
                .Patch(field, 0.042f, Array.ConvertAll(outline, corner => corner * 0.76f))
                .Spike(boss, new(0, 0.02f, 0.04f), new(0, 0.02f, 0.13f), 0.1f),
            at: Hand.Mirrored() + new Vector3(-0.08f, 0.02f, 0.12f),
            turn: new(0, -38, 0)));

    /// <summary>A bright crescent that trails behind the weapon's tip.</summary>
    private static SkinBuilder Streaking(this SkinBuilder skin, float reach) => skin.On(Streak, mesh =>
    {
        const int Segments = 4;
        const float Sweep = 85;
        using var glow = mesh.Glowing();
        for (var i = 0; i < Segments; i++)
        {
            var (from, to) = (i / (float)Segments, (i + 1f) / Segments);
            mesh.Sheet(Linen, Along(from, 1), Along(to, 1), Along(to, to), Along(from, from));
        }

        Vector3 Along(float share, float outwards) =>
            new Vector3(0.3f * (outwards - 1), reach * float.Lerp(0.65f, 1.15f, outwards), 0).Rotated(Angles.Euler(-Sweep * share, 0, 0));
    });

    /// <summary>The diamond cross-section of a blade.</summary>
    private static Vector3[] Edge(float width, float y, float x = 0) =>
        [new(x, y, width / 2), new(x + width, y, 0), new(x, y, -width / 2), new(x - width, y, 0)];
}
