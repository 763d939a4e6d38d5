/*
 * Builds the two obelisks from one recipe that varies only in ability, caption, site, unlock
 * level, model, colour and icon. Each gathers stonework, a hovering crystal, a named pad and a
 * gift label under one object. AbilityHolderEnvironment ties them together: it receives the pad's
 * zone and marker, the level needed, and the feedback for taking the ability and for the end of
 * its cooldown.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Effects;
using Hearthmarch.Content.Labels;
using static Hearthmarch.Content.Realm.Places.PlaceParts;

namespace Hearthmarch.Content.Realm.Places;

/// <summary>The obelisks that lend the hero an ability.</summary>
internal static class Obelisks
{
    public static SceneObject Heal() => Build(
        Ids.Heal, "Heal obelisk", Sites.HealObelisk, PlaceTerms.HealObeliskLevel,
        ObeliskModel.Heal, Palette.Heal, Icons.Heal);

    public static SceneObject Thunder() => Build(
        Ids.Thunder, "Thunder obelisk", Sites.ThunderObelisk, PlaceTerms.ThunderObeliskLevel,
        ObeliskModel.Thunder, Palette.Thunder, Icons.Thunder);

    private static SceneObject Build(
        string ability, string caption, Vector3 site, int level, ObeliskModel model, Color color, Sprite icon)
    {
        var pad = Pads.Named(caption, color, Icons.Obelisk);
        // The crystal is an object of its own, so that its hovering and its punches, negative when
        // the ability is taken and positive when the cooldown ends, leave the stonework still.
        var crystal = new SceneObject("Crystal", at: new(0, ObeliskModel.CrystalHeight, 0))
        {
            new MeshRenderer(model.Crystal),
            new Hover { Reach = 0.14f, Pace = 2, Spin = 50 },
        };
        return new SceneObject(caption, at: site)
        {
            Model(model.Stonework), crystal, pad, Obstacle(ObeliskModel.Radius),
            Effect(Particles.Motes(color), new(0, ObeliskModel.CrystalHeight - 1.5f, 0)),
            WorldLabels.ObeliskGift(icon, color, at: new(0, ObeliskModel.CrystalHeight + 2.5f, 0)),
            new AbilityHolderEnvironment
            {
                _abilityId = ability, _playerLevelToUnlock = level, _areaTrigger = pad.Zone, _markerPoint = pad.Marker,
                _onCollectAbilityFeedback = [.. Feedbacks.AbilityTaken(color), new PunchStep(crystal, amount: -0.6f)],
                _onCooldownEndedFeedback = [.. Feedbacks.ObeliskReady(color), new PunchStep(crystal, amount: 0.6f)],
            },
        };
    }
}
