/*
 * Builds only the landscape in a new world and photographs it first as a map, then from the play
 * camera at chosen spots grouped by ring.
 */
using Hearthmarch.Content.Realm;
using Hearthmarch.Content.Realm.Land;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The bare land: the whole map, and each ring at its camps and lairs.</summary>
internal sealed class LandShots : IShotSet
{
    public void Take(Studio studio)
    {
        studio.NewWorld().Add(Landscape.Build());
        // Extents are half sizes, so twice the Z extent spans the whole depth.
        studio.FromAbove(Geography.Playground.Center, span: 2 * Geography.Playground.Extents.Z);
        studio.Save("land-map");

        Vector3[] views =
        [
            Sites.FirstStart, Sites.Market, Sites.Bridge.Center, Sites.Causeway.Center, Sites.DemonLair, Sites.DragonRoost,
            .. Geography.Battlegrounds.Where((_, index) => index % 2 == 0),
        ];
        foreach (var ring in views.GroupBy(Sites.RingAt))
        {
            foreach (var (index, at) in ring.Index())
            {
                studio.PlayCamera(at);
                // Numbers restart at 1 in each ring and follow the order of `views`, so a spot
                // inserted early renames the later pictures of its ring.
                studio.Save($"land-ring{ring.Key}-{index + 1}");
            }
        }
    }
}
