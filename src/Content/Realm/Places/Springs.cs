/*
 * Builds a spring from stonework that differs by model and from water, jets and effects that are
 * shared, then wires its pad to the component that restores units.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Effects;
using static Hearthmarch.Content.Realm.Places.PlaceParts;

namespace Hearthmarch.Content.Realm.Places;

/// <summary>The fountains at which the army recovers.</summary>
internal static class Springs
{
    public static SceneObject At(Vector3 site, SpringModel model)
    {
        var pad = Pads.Named("Healing spring", Palette.Heal.Shaded(0.8f), Icons.Heart);
        // Lies 0.7 beyond the basin's edge on the -z side, outside the round obstacle, since
        // restoring starts from this point.
        var muster = new SceneObject("Muster", at: new(0, 0, -SpringModel.Radius - 0.7f));
        // The box spans z 0 to 2.6, so it blocks only the back half and leaves the front open.
        return new SceneObject("Spring", at: site)
        {
            Model(model.Stonework), pad, muster, Obstacle(SpringModel.Radius), Obstacle(new Vector2(5.8f, 2.6f), new(0, 0, 1.3f)),
            new MeshRenderer([(SpringModel.Water, Material.Water), (SpringModel.Jets, Material.Translucent)]),
            Effect(Particles.Fountain(), new(0, SpringModel.Height, 0)),
            Effect(Particles.Motes(Palette.Heal, SpringModel.Radius)),
            new UnitsRestoreArea
            {
                _areaTrigger = pad.Zone, _interactionMask = LayerMask.Of(Layers.Hero), _restoreStartPoint = muster,
                _onRestoreStartedFeedback = Feedbacks.SpringStart(),
                _onRestoreFeedback = Feedbacks.SoldierRestored(),
                _onRestoreFinishedFeedback = Feedbacks.SpringFinish(),
            },
        };
    }
}
