/*
 * Fixes scenery to chosen spots on the map, each given as x and z with a turn in degrees and a
 * scale. Put stands a piece at height 0 and Afloat lays it on the liquid's surface; neither asks
 * the terrain, so the coordinates themselves have to suit the ground or water there. The lairs and
 * what surrounds them are offsets from Sites, so they move along when a site does.
 */
using Hearthmarch.Content.Art.Scenery;

namespace Hearthmarch.Content.Realm.Land;

/// <summary>The scenery that is placed by hand.</summary>
internal static class Landmarks
{
    /// <summary>
    /// Has to stay above All: static fields are set in the order they are written, and All would
    /// otherwise copy a default value with no decor in it.
    /// </summary>
    public static readonly PlacedDecor Windmill = Put(Farm.Windmill, 26.5f, 7, yaw: 15);

    public static readonly IReadOnlyList<PlacedDecor> All =
    [
        // The farm east of the market.
        Windmill,
        Put(Farm.WheatField, 24.5f, -1, yaw: 4),
        Put(Farm.Scarecrow, 22, 2.4f, yaw: -10),
        Put(Farm.Haystack, 22.4f, 5.1f),
        Put(Farm.Fence, 23.2f, -4.2f, yaw: -3),
        Put(Farm.Fence, 25.6f, -4.1f, yaw: 2),

        // The servants' garden and the pasture.
        Put(Farm.PumpkinField, -16.5f, 4.2f, yaw: -4, scale: 0.8f),
        Put(Farm.Haystack, -17.5f, -13, scale: 0.85f),
        Put(Farm.Sheep, -7.5f, 19.5f, yaw: 20),
        Put(Farm.Sheep, -6, 16.8f, yaw: 160, scale: 0.7f),
        Put(Farm.Sheep, -16, 23.6f, yaw: 200),
        Put(Farm.Sheep, 12, -23.5f, yaw: 30),
        Put(Farm.Sheep, 14.2f, -24.3f, yaw: 170, scale: 0.75f),

        // Round the castle yard.
        Put(Farm.Lantern, -8.6f, -6.2f),
        Put(Trees.Cherry, -12, -11.8f, scale: 0.8f),
        Put(Trees.Birch, -14.6f, -11.4f, scale: 0.75f),
        Put(Trees.Cherry, -8, 6.5f, scale: 0.9f),
        Put(Trees.Apple, 14.5f, 5.5f, scale: 0.9f),

        // At the forks.
        Put(Farm.Signpost, 10.8f, -11.2f),
        Put(Farm.Signpost, -25.5f, -5.8f),
        Put(Farm.Signpost, 5.4f, -27.4f),
        Put(Farm.Signpost, 28.8f, 33.6f),
        Put(Farm.Signpost, 37.6f, 50.2f),
        Put(Farm.Signpost, 58.2f, 60.6f),

        // On the water.
        Afloat(Farm.Boat, 26.5f, 38.4f, yaw: -25),
        Afloat(Farm.Boat, -24, -33.5f, yaw: 200),
        Afloat(Farm.Duck, 25.6f, -13.2f, yaw: 200),
        Afloat(Farm.Duck, 24.8f, -14.6f, yaw: 30),
        Afloat(Farm.Duck, 5, 38.5f, yaw: 170),
        Afloat(Farm.Duck, 6.2f, 38.9f, yaw: 185),

        Put(Farm.Snowman, 69.8f, 60.2f, yaw: 15),
        Put(Rocks.Volcano, 24.5f, 83, scale: 1.25f),
        Put(Lairs.DemonSeal, Sites.DemonLair.X, Sites.DemonLair.Z),
        Put(Lairs.DemonGate, Sites.DemonLair.X + 0.5f, Sites.DemonLair.Z + 8.5f),
        Put(Lairs.DragonCourt, Sites.DragonRoost.X, Sites.DragonRoost.Z),
        Put(Lairs.DragonNest, Sites.DragonRoost.X, Sites.DragonRoost.Z + 9),
        Put(Rocks.IceSpire, Sites.DragonRoost.X - 6, Sites.DragonRoost.Z + 7.5f, yaw: 40),
        Put(Rocks.IceSpire, Sites.DragonRoost.X + 6, Sites.DragonRoost.Z + 7.5f, yaw: 170),
        Put(Ruins.Ribcage, Sites.DragonRoost.X + 8.8f, Sites.DragonRoost.Z + 3, yaw: 35),
    ];

    /// <summary>
    /// Takes its height from Liquid.Level, so that boats and ducks follow if the surface is moved.
    /// The scale stays 1.
    /// </summary>
    private static PlacedDecor Afloat(Decor decor, float x, float z, float yaw) => new(decor, new(x, Liquid.Level, z), yaw);

    /// <summary>
    /// Left out, yaw and scale mean unturned and full size. The height is 0 even where the terrain
    /// has terraces.
    /// </summary>
    private static PlacedDecor Put(Decor decor, float x, float z, float yaw = 0, float scale = 1) =>
        new(decor, new(x, 0, z), yaw, scale);
}
