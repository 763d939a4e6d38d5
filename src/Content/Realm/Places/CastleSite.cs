/*
 * Assembles the castle's scene object: a camp and plot for the time before it is built, a keep
 * with one model for each level for afterwards, and walls and fog that belong to neither set.
 * Build hands both sets, with the price, triggers, feedback and spawn points, to the Castle
 * component. CastleAppearance, added by Keep, picks the model to show and hides the pad's marks at
 * the highest level.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Cameras;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Labels;
using static Hearthmarch.Content.Realm.Places.PlaceParts;
using static Hearthmarch.Game.Level.Castle;

namespace Hearthmarch.Content.Realm.Places;

/// <summary>The castle, with the fog that it holds back.</summary>
internal static class CastleSite
{
    private const string Caption = "Castle";
    private const float Radius = 6.5f;
    private const float PadRadius = 2;
    private const float FogDiameter = 400;

    public static SceneObject Build(
        List<SpawnPointsPerLevel> switchOn,
        List<SpawnPointsPerLevel> switchOff,
        SceneObject[] untilBuilt,
        SceneObject[] onceBuilt)
    {
        // Children are placed relative to the castle, so the pad's position in the realm is made
        // local here.
        var padAt = Sites.CastlePad - Sites.Castle;
        var camp = Model(PlotModels.CastleFoundation);
        camp.Add(Effect(Particles.ChimneySmoke(), PlotModels.Campfire + Vector3.UnitY, scale: 0.7f));
        var plot = Plots.Pad(Caption, padAt, PadRadius);
        var pad = Pads.Round(Palette.Ours, Icons.Castle, padAt, PadRadius);
        var keep = Keep(pad);
        var fog = new FogCircle { Material = new Material("Fog") { Color = Palette.Fog } };
        return new SceneObject(Caption, at: Sites.Castle)
        {
            camp, plot, keep, pad, Walls(),
            new SceneObject("Fog", scale: FogDiameter) { fog },
            new Castle
            {
                _buildingId = BuildingIds.Castle, _caption = Caption, _cost = PlaceTerms.CastlePrice,
                _beforeBuild = [camp, plot, .. untilBuilt], _afterBuild = [keep, pad, .. onceBuilt],
                _buildTrigger = plot.Zone, _areaTrigger = pad.Zone, _markerPoint = pad.Marker,
                _onBuildFeedback = Plots.Arrival(keep, Radius),
                _fogRenderer = fog, _fogValues = [.. Circles()], _onFogGrowthFeedback = Feedbacks.FogRollsBack(),
                _cameraTransitionDelay = CastleUpgradeFocus.ArrivalTime,
                _spawnPoints = switchOn, _deactivateSpawnPoints = switchOff,
            },
        };
    }

    private static SceneObject Keep(SceneObject pad)
    {
        var keep = new SceneObject("Keep");
        SceneObject[] levels = [.. Enumerable.Range(1, CastleModel.HighestLevel).Select(CastleModel.AtLevel).Select(Model)];
        keep.Add(levels);
        // The label must go on before Marks is read below: Offer copies the pad's children at that
        // moment, and a label added later would stay visible at the highest level.
        pad.Add(WorldLabels.CastleCost(Pads.Below(PadRadius)));
        return keep.Add(new CastleAppearance
        {
            Levels = levels,
            Offer = [.. pad.Marks],
            Growth = Plots.Arrival(keep, Radius),
        }).Owner;
    }

    private static SceneObject[] Walls()
    {
        var plan = CastleModel.Corner.XZ() * 2;
        return
        [
            Obstacle(plan + new Vector2(1, 2.2f)),
            .. Shapes.Rectangle(plan, 0).Select(tower => Obstacle(CastleModel.TowerRadius + 0.15f, tower)),
        ];
    }

    /// <summary>
    /// Ring 0 yields entry 1 with FogRadii[0] and MovementRadii[0]. The prepended entry 0 has its
    /// own fog radius but the same movement radius, so the step from 0 to 1 can move only the fog.
    /// FogRadii needs an entry for each movement radius.
    /// </summary>
    private static IEnumerable<CastleFog> Circles() => Sites.MovementRadii
        .Select((radius, ring) => new CastleFog(ring + 1, FogRadius: Sites.FogRadii[ring], MovementRadius: radius))
        .Prepend(new CastleFog(0, FogRadius: Sites.FirstClearRadius, MovementRadius: Sites.MovementRadii[0]));
}
