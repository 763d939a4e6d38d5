/*
 * Builds the bridge and the causeway from one recipe: a ruin that blocks the way and a pad to pay
 * at before building, a deck afterwards, and rails along both sides in either state.
 */
using Hearthmarch.Content.Art.Buildings;
using static Hearthmarch.Content.Realm.Places.PlaceParts;

namespace Hearthmarch.Content.Realm.Places;

/// <summary>The two buildings that open a way.</summary>
internal static class Crossings
{
    private const float RailWidth = 0.6f;

    public static SceneObject Bridge() =>
        Build(Sites.Bridge, Ids.Bridge, "Bridge", PlaceTerms.BridgePrice, BridgeModel.Ruin, BridgeModel.Whole);

    public static SceneObject Causeway() =>
        Build(Sites.Causeway, Ids.Causeway, "Causeway", PlaceTerms.CausewayPrice, CausewayModel.Ruin, CausewayModel.Whole);

    private static SceneObject Build(Crossing site, string id, string caption, int price, Mesh before, Mesh after)
    {
        var ruin = Model(before);
        // The obstacle is the ruin's child, so it leaves with the ruin and opens the way.
        ruin.Add(Obstacle(new Vector2(Crossing.Width, Crossing.Length)));
        var deck = Model(after);
        // The site is turned by its yaw, so the offset is turned back into its local axes, and the
        // pad's opposite yaw leaves it square to the world.
        var pad = Plots.Pad(caption, (site.Plot - site.Center).TurnedBy(-site.Yaw));
        pad.Yaw = -site.Yaw;
        var rail = new Vector2(RailWidth, Crossing.Length + RailWidth);
        var toRail = new Vector3(Crossing.Width / 2, 0, 0);
        return new SceneObject(caption, at: site.Center, yaw: site.Yaw)
        {
            ruin, deck, pad, Obstacle(rail, toRail), Obstacle(rail, -toRail),
            new BuildingBase
            {
                _buildingId = id, _caption = caption, _cost = price,
                _beforeBuild = [ruin, pad], _afterBuild = [deck], _onBuildFeedback = Plots.Arrival(deck),
                _buildTrigger = pad.Zone, _markerPoint = pad.Marker,
            },
        };
    }
}
