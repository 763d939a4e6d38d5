/*
 * Takes one picture of a model at a time, through Portrait, which sets the stage, adds the mesh,
 * aims the camera and saves. Distances are chosen by hand to suit the size of the model. Portrait
 * also prints the mesh's triangle count without a name, so the numbers on the console are matched
 * to models by the order of calls in Take.
 */
using Hearthmarch.Content.Art.Buildings;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Every building in each of its states, close up at the play camera's pitch.</summary>
internal sealed class BuildingShots : IShotSet
{
    public void Take(Studio studio)
    {
        Portrait(studio, "castle-0", distance: 25, PlotModels.CastleFoundation);
        for (var level = 1; level <= CastleModel.HighestLevel; level++)
        {
            // The camera backs off one unit per level, so level 3 is taken from 28.
            Portrait(studio, $"castle-{level}", distance: 25 + level, CastleModel.AtLevel(level));
        }

        Portrait(studio, "market", distance: 14, MarketModel.Mesh);
        Portrait(studio, "servants", distance: 14, ServantsHouseModel.Mesh);
        Portrait(studio, "tower", distance: 16, TrainingTowerModel.Mesh);
        Portrait(studio, "plot", distance: 14, PlotModels.ForSale(new(6, 4)));
        Portrait(studio, "spring", distance: 14, SpringModel.Meadow.Stonework);
        Portrait(studio, "obelisk-heal", distance: 14, ObeliskModel.Heal.Stonework);
        Portrait(studio, "obelisk-thunder", distance: 14, ObeliskModel.Thunder.Stonework);
        Portrait(studio, "hut-before", distance: 14, HutModel.Before);
        Portrait(studio, "hut-after", distance: 14, HutModel.After);
        Portrait(studio, "sword-before", distance: 14, SwordStoneModel.Before);
        Portrait(studio, "sword-after", distance: 14, SwordStoneModel.After);
        Portrait(studio, "bridge-ruin", distance: 18, BridgeModel.Ruin);
        Portrait(studio, "bridge", distance: 18, BridgeModel.Whole);
        Portrait(studio, "causeway-ruin", distance: 18, CausewayModel.Ruin);
        Portrait(studio, "causeway", distance: 18, CausewayModel.Whole);
    }

    private static void Portrait(Studio studio, string name, float distance, Mesh mesh)
    {
        studio.Stage();
        studio.Add(mesh);
        // Aims at three tenths of the mesh's height: a model 10 units tall is centred on a point 3
        // above the ground.
        studio.CloseUp(new(0, mesh.Bounds.Max.Y * 0.3f, 0), distance, pitch: 49);
        studio.Save($"building-{name}");
        Console.WriteLine(mesh.TriangleCount);
    }
}
