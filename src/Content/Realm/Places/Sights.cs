/*
 * Builds two scene objects, each with a model for before the visit, a model for after it, a pad
 * and a sight component. Both methods work alike: they make the pad and models, hang effects on
 * the models, then hand the parts to the component through its fields. Nothing here applies the
 * faster recharge; this code only describes it to the player.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Buildings;
using Hearthmarch.Content.Effects;
using static Hearthmarch.Content.Realm.Places.PlaceParts;

namespace Hearthmarch.Content.Realm.Places;

/// <summary>The two wonders that are visited once. Either option halves an ability's cooldown; the second also pays.</summary>
internal static class Sights
{
    /// <summary>
    /// Display text only. The sprite is named inside the string, so the text needs the sprite asset
    /// that Option passes along with it.
    /// </summary>
    private const string QuickerHeal = $"<sprite name=\"{Icons.HealName}\"> Heal now recharges twice as fast.";
    private const string QuickerThunder = $"<sprite name=\"{Icons.ThunderName}\"> Thunder now recharges twice as fast.";

    public static SceneObject Recluse()
    {
        const string Caption = "Recluse's hut";
        var pad = Pads.Named(Caption, Palette.Thunder, Icons.Hut);
        var (waiting, brewing) = (Model(HutModel.Before), Model(HutModel.After));
        // The effects are children of the later model, so they show only when it does.
        brewing.Add(Effect(Particles.ChimneySmoke(), HutModel.ChimneyTop));
        brewing.Add(Effect(Particles.Motes(Palette.Heal, radius: 0.6f), HutModel.Cauldron + Vector3.UnitY));
        // The obstacle hangs on the root and is in neither list, so the same ground stays blocked
        // before and after the visit. The order of the options matters: the coin reward is tied to
        // the second, whose text names the sum.
        return new SceneObject(Caption, at: Sites.RecluseHut)
        {
            waiting, brewing, pad, Obstacle(Plots.Size),
            new RecluseSight
            {
                _sightId = Ids.Recluse, _playerLevelToUnlock = PlaceTerms.RecluseLevel,
                _goldRewardOnOption2 = PlaceTerms.RecluseCoins,
                _description = "An old healer peers out from under his hat.\n\"A visitor! Stay a while and learn my remedies.\"",
                _options =
                [
                    Option("Share his tea", $"It tastes of moss, but you learn a lot.\n{QuickerHeal}"),
                    Option("Chop his wood", $"He teaches as you work, and pays {Coins(PlaceTerms.RecluseCoins)}.\n{QuickerHeal}"),
                ],
                _beforeVisit = [waiting, .. pad.Marks], _afterVisit = [brewing],
                _areaTrigger = pad.Zone, _onVisitFeedback = Feedbacks.SightVisited(),
            },
        };
    }

    public static SceneObject SwordInStone()
    {
        const string Caption = "Sword in the stone";
        var pad = Pads.Named(Caption, Palette.Thunder, Icons.SwordInStone);
        var (sword, split) = (Model(SwordStoneModel.Before), Model(SwordStoneModel.After));
        sword.Add(Effect(Particles.Glints(), new(0, 1.8f, 0)));
        split.Add(Effect(Particles.Motes(Palette.Thunder)));
        // The box is 3.4 deep and centred at z 0.8, so it runs from -0.9 to 2.5 and leaves more
        // room on the pad's side.
        return new SceneObject(Caption, at: Sites.SwordInStone)
        {
            sword, split, pad, Obstacle(SwordStoneModel.Radius), Obstacle(new Vector2(5.6f, 3.4f), new(0, 0, 0.8f)),
            new ExcaliburSight
            {
                _sightId = Ids.Excalibur, _playerLevelToUnlock = PlaceTerms.SwordLevel,
                _goldRewardOnOption2 = PlaceTerms.SwordCoins,
                _description = "A king's sword has waited here for an age.\nA storm still hums in its blade.",
                _options =
                [
                    Option("Draw the sword", $"The stone splits, and the storm is yours.\n{QuickerThunder}"),
                    Option("Break the stone", $"Under the sword lie {Coins(PlaceTerms.SwordCoins)}.\n{QuickerThunder}"),
                ],
                _beforeVisit = [sword, .. pad.Marks], _afterVisit = [split],
                _areaTrigger = pad.Zone, _onVisitFeedback = Feedbacks.SightVisited(),
            },
        };
    }

    private static LevelSight.SightOptionDescription Option(string choice, string result) =>
        new(choice, result, ResultDescriptionSpriteAsset: Icons.Inline);

    /// <summary>
    /// Callers pass the constant that also fills the reward field, so text and payout agree.
    /// </summary>
    private static string Coins(int count) => $"{count} {Text.Coin}";
}
