/*
 * Photographs visual effects at several ages side by side, so that the whole course of an effect
 * can be judged from one picture. `Take` pairs each effect with a spacing and a length in seconds;
 * `Strip` lays out the copies and calls the given action on each, and `Playback` turns a feedback
 * factory into such an action. Boss attacks go through `BossAttack` instead, which takes a single
 * picture timed from the attack's clip event. Each picture begins with a new stage, so nothing is
 * left over from the one before.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Art.Cast;
using Hearthmarch.Content.Effects;

namespace Hearthmarch.Playtest.Shots;

/// <summary>A picture for each effect: time runs from left to right, over rows of grass, ash and snow.</summary>
internal sealed class EffectShots : IShotSet
{
    /// <summary>
    /// Has to be odd for the strip to be centred: `Moments / 2` is an integer division, so with 5
    /// the columns are 0 to 4 and column 2 stands at x = 0.
    /// </summary>
    private const int Moments = 5;

    // Spacings between the copies. The middle one puts the camera at playing distance.
    private const float Close = 4;
    private const float Playing = 7;
    private const float Wide = 14;

    /// <summary>
    /// One row of copies for each colour. `Spot` centres them with `row - 1`, which fits three
    /// rows, and `BossAttack` picks its floor by index.
    /// </summary>
    private static readonly Color[] Grounds = [Palette.GrassLight, Color.Hex(0x5A5058), Color.Hex(0xE6EEF8)];

    public void Take(Studio studio)
    {
        Strip(studio, "footsteps", Close, 0.5f, Playback(Feedbacks.Footsteps));
        Strip(studio, "swing", Close, 0.5f, Playback(Feedbacks.SwordSwing));
        Strip(studio, "hit", Close, 0.25f, Playback(() => Feedbacks.Hit()));
        Strip(studio, "death", Playing, 0.6f, Playback(Feedbacks.Death));
        Strip(studio, "restored", Playing, 0.7f, Playback(Feedbacks.SoldierRestored));
        Strip(studio, "carrier", Close, 0.6f, Playback(Feedbacks.CarrierJoins));
        Strip(studio, "chest", Playing, 0.8f, Playback(Feedbacks.ChestPickUp));
        Strip(studio, "win", Wide, 1.4f, Playback(Feedbacks.BattleWin));
        Strip(studio, "defeat", Playing, 1, Playback(Feedbacks.Defeat));
        Strip(studio, "boss-death", Wide, 1.3f, Playback(Feedbacks.BossDeath));
        Strip(studio, "roar", Wide, 0.9f, Playback(Feedbacks.Roar));
        Strip(studio, "built", Wide, 1.4f, Playback(() => Feedbacks.Built()));
        Strip(studio, "heal", Wide, 1, Playback(Feedbacks.Heal));
        Strip(studio, "spring", Playing, 1, Playback(Feedbacks.SpringStart));
        Strip(studio, "ability", Wide, 1, Playback(() => Feedbacks.AbilityTaken(Palette.Thunder)));
        Strip(studio, "heal-motes", Close, 0.9f, spot => spot.Add(Particles.Heal.Build().Owner).Get<ParticleSystem>().Play());
        Strip(studio, "lightning", Wide, 0.5f, spot => spot.Add(Particles.Lightning.Build().Owner));
        Strip(studio, "weather", Wide, 1, spot => spot.Add([Mounted(Particles.Embers(6)), Mounted(Particles.Snowfall(6))]));
        Strip(studio, "places", Playing, 1, spot => spot.Add(
        [
            Mounted(Particles.ChimneySmoke(), new(-2.5f, 0, 0)),
            Mounted(Particles.Fountain(), new(2, 1, 1)),
            Mounted(Particles.Torch(), new(-1, 0.5f, -2)),
            Mounted(Particles.Glints(), new(2, 0, -2)),
            Mounted(Particles.Motes(Palette.Thunder)),
        ]));
        BossAttack(studio, "shockwave", Figures.Demon(), Cues.ShockwaveAttack, Particles.Shockwave(), after: 0.25f);
        BossAttack(studio, "fire", Figures.Dragon(), Cues.FireBreathAttack, Particles.DragonFire(), after: 0.9f);
    }

    private static void BossAttack(Studio studio, string name, Figure boss, string trigger, ParticleSystem particles, float after)
    {
        studio.Stage(Grounds[1]);
        boss.Muzzle.Add(particles);
        // Subscribed before the trigger is set, so that no clip event is missed. The event's
        // argument is ignored: the first one starts the particles, whichever it is.
        boss.Animator.ClipEvent += _ => particles.Play();
        studio.Add(new SceneObject("Boss", new(-2, 0, 2), yaw: 130) { boss.Root });
        boss.Animator.SetTrigger(trigger);
        // Waiting for the particles makes `after` count from the clip event and not from the
        // trigger. The trigger has to lead to a clip that raises an event, since nothing else here
        // ends the loop.
        while (!particles.IsPlaying)
        {
            studio.Step();
        }

        studio.Run(after);
        studio.Save($"effect-{name}");
    }

    private static void Strip(Studio studio, string name, float spacing, float seconds, Action<SceneObject> play)
    {
        studio.Stage();
        studio.CloseUp(new(0, spacing * 0.12f, 0), spacing * 4.7f, pitch: 49);
        for (var row = 0; row < Grounds.Length; row++)
        {
            var ground = new MeshBuilder().Box(Grounds[row], new(spacing * Moments * 2, 0.05f, spacing)).Build();
            studio.Add(ground, Spot(Moments / 2, row), material: Material.Ground);
        }

        // Time passes after each column is filled, so the rightmost copies, which start first, are
        // the oldest when the picture is taken.
        for (var moment = Moments - 1; moment >= 0; moment--)
        {
            for (var row = 0; row < Grounds.Length; row++)
            {
                play(studio.Add(new SceneObject("Spot", Spot(moment, row), yaw: 130) { Figures.Soldier().Root }));
            }

            // The half step at the end puts each copy in the middle of its share of the time. With
            // 0.5 seconds the ages from left to right are 0.05, 0.15, 0.25, 0.35 and 0.45.
            studio.Run(seconds / Moments / (moment == 0 ? 2 : 1));
        }

        studio.Save($"effect-{name}");

        Vector3 Spot(int moment, int row) => new Vector3((moment - Moments / 2) * 0.9f, 0, row - 1) * spacing;
    }

    /// <summary>
    /// The factory is called anew for each spot, because a sequence is bound to its spot by
    /// `Initialize` before it plays and the copies have to run at different ages.
    /// </summary>
    private static Action<SceneObject> Playback(Func<FeedbackSequence> make) => spot =>
    {
        var feedback = make();
        feedback.Initialize(spot);
        feedback.Play();
    };

    private static SceneObject Mounted(ParticleSystem particles, Vector3 at = default) => new("Particles", at) { particles };
}
