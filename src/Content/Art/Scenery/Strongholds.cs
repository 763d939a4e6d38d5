/*
 * Draws towers, dwellings and war gear as static Decor values whose lambdas fill a MeshBuilder.
 * Watchtower and Turret each serve two towers that differ only in colour. Skulls come from Ruins,
 * the flame from CampGear and the wheels from Farm, so changes there show here as well. Glow
 * scopes come last, so that only the door or window shines.
 */
using static Hearthmarch.Content.Art.Scenery.SceneryColors;

namespace Hearthmarch.Content.Art.Scenery;

/// <summary>The larger things that enemies have built or taken over.</summary>
internal static class Strongholds
{
    public static readonly Decor BanditTower = Watchtower(Palette.Wood, roof: Palette.Theirs);
    public static readonly Decor GoblinTower = Watchtower(Palette.DarkWood, roof: Thatch);
    public static readonly Decor BlackTower = Turret(Basalt.Shaded(1.2f), roof: Palette.Theirs);
    public static readonly Decor FrostTower = Turret(Slate, roof: Frost);

    public static readonly Decor Crypt = new(1.4f, mesh =>
    {
        mesh.Taper(Granite.Shaded(0.85f), new(3, 2.7f), new(2.8f, 2.5f), 0.25f);
        mesh.Box(OldStone.Shaded(0.9f), new(2.2f, 1.7f, 1.7f), new(0, 1.1f, 0.2f));
        // A top with no width but full depth makes a gable whose ridge runs along Z.
        mesh.Taper(Slate, new(2.9f, 2.4f), new(0, 2.4f), 0.95f, new(0, 1.9f, 0));
        mesh.BothSides(side => side.Prism(Palette.Stone, Palette.Stone, 0.2f, 1.65f, new(0.95f, 0.25f, -0.95f), sides: 5));
        Ruins.Skull(mesh, new(0, 2.25f, -1.2f), 0.28f);
        using var glow = mesh.Glowing();
        mesh.Box(GhostFire, new(0.8f, 1.2f, 0.1f), new(0, 0.85f, -0.65f));
    });

    public static readonly Decor Igloo = new(1.4f, mesh =>
    {
        var block = Snow.Towards(Ice, 0.45f);
        mesh.Crag([(1.5f, 0, block), (1.35f, 0.7f, block), (0.85f, 1.35f, Snow), (0, 1.6f, Snow)], 8, 0);
        mesh.Cylinder(block, 0.75f, 1, new(0, 0.2f, -0.8f), new(-90, 0, 0));
        // The tunnel starts at -0.8 and is 1 long, so it ends at -1.8. This dark plug ends at
        // -1.82, just in front, and reads as the opening.
        mesh.Cylinder(Palette.Ink, 0.5f, 0.1f, new(0, 0.2f, -1.72f), new(-90, 0, 0));
    });

    public static readonly Decor Catapult = new(1.1f, mesh =>
    {
        mesh.Box(Palette.DarkWood, new(2.2f, 0.22f, 1), new(0, 0.45f, 0));
        mesh.Taper(Palette.Wood, new(0.9f, 0.9f), new(0.2f, 0.9f), 0.9f, new(0.35f, 0.55f, 0));
        // The arm ends at (-1, 2), and the bowl and the flame are placed around that point by
        // hand, so move all three together.
        mesh.Stem(Palette.Wood, new(0.8f, 0.6f, 0), new(-1, 2, 0), 0.13f, 0.1f);
        mesh.Lathe(Iron, [(0.2f, 0), (0.42f, 0.25f)], 6, new(-1, 1.9f, 0));
        CampGear.Flame(mesh, Lava, new(-1, 2.1f, 0), 0.7f);
        Farm.Wheels(mesh, Iron, x: -0.75f, radius: 0.4f);
        Farm.Wheels(mesh, Iron, x: 0.75f, radius: 0.4f);
    });

    public static readonly Decor Cage = new(0.8f, mesh =>
    {
        mesh.Prism(Palette.DarkWood, Palette.Wood, 0.9f, 0.2f);
        mesh.Stem(Thatch, new(0, 1.7f, 0), new(0, 2.2f, 0), 0.95f, 0, sides: 6);
        // The ring lies at 0.2, the top of the floor. Each bar rises straight from it to 1.7,
        // where the roof begins.
        foreach (var foot in Shapes.Circle(0.72f, 0.2f, 8))
        {
            mesh.Stem(Palette.Wood, foot, foot with { Y = 1.7f }, 0.07f, 0.07f, sides: 3);
        }

        Ruins.Skull(mesh, new(0, 0.45f, -0.1f), 0.28f);
    });

    private static Decor Watchtower(Color wood, Color roof) => new(1.1f, mesh =>
    {
        const float Deck = 2.1f, Eaves = 3.4f;
        // One corner is drawn four times, a quarter turn apart. Each pass adds a post that leans
        // inwards and a brace that climbs from near the neighbouring post to the deck.
        for (var i = 0; i < 4; i++)
        {
            using var corner = mesh.Place(turn: new(0, i * 90, 0));
            mesh.Stem(wood, new(0.85f, 0, 0.85f), new(0.6f, Eaves, 0.6f), 0.15f, 0.11f);
            mesh.Stem(wood.Shaded(1.2f), new(-0.8f, 0.3f, 0.8f), new(0.7f, Deck, 0.7f), 0.08f, 0.08f, sides: 3);
        }

        mesh.Taper(wood.Shaded(1.25f), new(1.6f, 1.6f), new(1.9f, 1.9f), 0.55f, new(0, Deck, 0));
        // The default top has no width or depth, so the roof closes to a point at 4.4.
        mesh.Taper(roof, new(2.1f, 2.1f), default, 1, new(0, Eaves, 0));
    });

    private static Decor Turret(Color stone, Color roof) => new(1.2f, mesh =>
    {
        mesh.Lathe(stone, [(1.3f, 0), (0.95f, 0.7f), (0.9f, 2.4f), (1.25f, 2.7f), (1.25f, 3)], sides: 6);
        mesh.Crag([(1.05f, 3, roof), (0.45f, 3.8f, roof), (0, 4.9f, roof)], 6, 0);
        foreach (var corner in Shapes.Circle(1.12f, 3, 6))
        {
            // Multiplying the whole vector raises the spike as well as pushing it out: from 3 to
            // 3.6 in height and from 1.12 to about 1.34 in radius.
            mesh.Stem(stone.Shaded(1.3f), corner, corner * 1.2f, 0.2f, 0, sides: 3);
        }

        using var glow = mesh.Glowing();
        mesh.Box(HotLava, new(0.26f, 0.7f, 0.1f), new(0, 1.6f, -0.8f));
    });
}
