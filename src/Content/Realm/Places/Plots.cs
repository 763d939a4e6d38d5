using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Labels;

namespace Hearthmarch.Content.Realm.Places;

/// <summary>What every building has before it stands, and how it arrives.</summary>
internal static class Plots
{
    /// <summary>The ground that a village building takes up, built or not, so that nobody is ever walled in.</summary>
    public static readonly Vector2 Size = new(6.2f, 3.9f);

    private static Mesh Site => field ??= PlotModels.ForSale(Size);

    /// <summary>A roped-off site with its pad in front.</summary>
    public static SceneObject ForSale(string caption) => new("Plot") { PlaceParts.Model(Site), Pad(caption, Sites.PadOffset) };

    /// <summary>The build zone, with the building's name and price.</summary>
    public static SceneObject Pad(string caption, Vector3 at, float radius = Pads.Radius)
    {
        var pad = Pads.ForBuilding(at, radius);
        pad.Add(WorldLabels.BuildingCost(caption, Pads.Below(radius)));
        return pad;
    }

    public static FeedbackSequence Arrival(SceneObject model, float radius = 3.5f) =>
        [.. Feedbacks.Built(radius), new RiseStep(model)];
}
