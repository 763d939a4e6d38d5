/*
 * Builds three buildings that share one layout: a roped-off plot, a finished model and a pad for
 * use after building, all under one root. The building component gets the plot as its state before
 * building, and the model and second pad as its state after. The plot's zone takes the building
 * price, and the second pad's zone serves the finished building.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Effects;
using static Hearthmarch.Content.Realm.Places.PlaceParts;

namespace Hearthmarch.Content.Realm.Places;

/// <summary>The three buildings round the castle at which chests and coins are spent.</summary>
internal static class Village
{
    /// <summary>
    /// The obstacle is a child of the root, not of the model, because Plots.Arrival squashes the
    /// model nearly flat as it starts to rise. In neither list, it blocks the same ground before
    /// and after building.
    /// </summary>
    public static SceneObject Market()
    {
        const string Caption = "Market";
        // One caption serves the plot's sign, the component and the root, so they cannot differ.
        var plot = Plots.ForSale(Caption);
        var shop = Model(MarketModel.Mesh);
        var pad = Pads.AfterBuilding("Sell chests", Palette.Gold.Shaded(0.92f), Icons.Coin);
        return new SceneObject(Caption, at: Sites.Market)
        {
            plot, shop, pad, Obstacle(Plots.Size),
            new Market
            {
                _buildingId = BuildingIds.Market, _caption = Caption, _cost = PlaceTerms.MarketPrice,
                _beforeBuild = [plot], _afterBuild = [shop, pad], _onBuildFeedback = Plots.Arrival(shop),
                _buildTrigger = plot.Zone, _areaTrigger = pad.Zone, _markerPoint = pad.Marker,
            },
        };
    }

    /// <summary>
    /// Follows the same wiring as Market; a change to how plots or pads are handed over belongs in
    /// all three methods.
    /// </summary>
    public static SceneObject TrainingTower()
    {
        const string Caption = "Training tower";
        var plot = Plots.ForSale(Caption);
        var tower = Model(TrainingTowerModel.Mesh);
        var pad = Pads.AfterBuilding("Train soldiers", BuildingColors.Ember, Icons.Swords);
        return new SceneObject(Caption, at: Sites.TrainingTower)
        {
            plot, tower, pad, Obstacle(Plots.Size),
            new SquadUpgradesBuilding
            {
                _buildingId = BuildingIds.Tower, _caption = Caption, _cost = PlaceTerms.TrainingTowerPrice,
                _beforeBuild = [plot], _afterBuild = [tower, pad], _onBuildFeedback = Plots.Arrival(tower),
                _buildTrigger = plot.Zone, _areaTrigger = pad.Zone, _markerPoint = pad.Marker,
            },
        };
    }

    public static SceneObject ServantsHouse()
    {
        const string Caption = "Servants' house";
        var plot = Plots.ForSale(Caption);
        var cottage = Model(ServantsHouseModel.Mesh);
        // Added to the cottage and not to the root, so that no smoke rises from an empty plot.
        cottage.Add(Effect(Particles.ChimneySmoke(), ServantsHouseModel.ChimneyTop));
        var pad = Pads.AfterBuilding("Hire carriers", BuildingColors.Teal, Icons.Carrier);
        return new SceneObject(Caption, at: Sites.ServantsHouse)
        {
            plot, cottage, pad, Obstacle(Plots.Size),
            new ServantsUpgradesEnv
            {
                _buildingId = BuildingIds.Servants, _caption = Caption, _cost = PlaceTerms.ServantsHousePrice,
                _beforeBuild = [plot], _afterBuild = [cottage, pad], _onBuildFeedback = Plots.Arrival(cottage),
                _buildTrigger = plot.Zone, _areaTrigger = pad.Zone, _markerPoint = pad.Marker,
            },
        };
    }
}
