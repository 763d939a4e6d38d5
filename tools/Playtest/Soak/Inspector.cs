/*
 * Checks a running session in two ways and logs what it finds as errors in the world's log.
 * CheckNumbers hangs on the session's Stepped event and so runs by itself, even during the steps
 * that CheckControl takes. CheckControl is called between stretches of play and itself drives the
 * game, with Back, way-out buttons and short walks, until Hindrance finds nothing in the way or
 * the time is up.
 */
using Hearthmarch.Content.Realm;
using Hearthmarch.Playtest.Play;
using static System.FormattableString;

namespace Hearthmarch.Playtest.Soak;

/// <summary>Watches over what must hold whatever the player does, and logs an error when it does not.</summary>
internal sealed class Inspector
{
    private const int FramesBetweenSweeps = 20;
    private const float SecondsToRegainControl = 120;
    private const float Stride = 0.5f;

    /// <summary>Enough to get off any pad.</summary>
    private const int StridesInLine = 3;

    /// <summary>
    /// Must be covered within one Stride, so the hero has to average more than 3 units a second to
    /// pass.
    /// </summary>
    private const float ProofOfMovement = 1.5f;

    private static readonly string[] WaysOut = ["ReturnToCastle", "ClaimLevelReward", "ClaimTaskReward"];

    private readonly Session _session;
    private readonly Mouse _mouse;

    public Inspector(Session session)
    {
        (_session, _mouse) = (session, new Mouse(session));
        session.Stepped += CheckNumbers;
    }

    private World World => _session.World;

    /// <summary>A patient player sees out a fight, closes what is open, and can then steer, use the HUD and get home.</summary>
    public void CheckControl()
    {
        var deadline = _session.Seconds + SecondsToRegainControl;
        for (var attempt = 0; Hindrance(attempt) is { } hindrance; attempt++)
        {
            if (_session.Seconds > deadline)
            {
                var shown = World.All<UIViewWrapper>().Where(view => view.IsShown).Select(view => view.GetType().Name);
                Report($"Control is lost: {hindrance}. Shown are {string.Join(", ", shown)}");
                // Starts afresh after the report, so that one stuck state does not spoil the play
                // that follows.
                _session.Restart();
                return;
            }

            World.Input.ReportBack();
            _session.Run(Stride);
            // Any stops at the first button that could be clicked, so each attempt takes at most
            // one way out.
            _ = WaysOut.Any(button => _mouse.Click(button));
        }
    }

    /// <summary>
    /// Gives the first obstacle found, or null when there is none. The order counts: the steering
    /// test runs the game for half a second, and is skipped during a battle. Integer division keeps
    /// one heading for three attempts: 0 to 2 go at 0 degrees, 3 to 5 at 135, 6 to 8 at 270, so a
    /// hero against a wall gets other directions to try.
    /// </summary>
    private string? Hindrance(int attempt) =>
        GameplayManager.Instance.CurrentGameState == GameState.Battle ? "the battle does not end"
        : !CanSteer(Vector3.UnitZ.TurnedBy(attempt / StridesInLine * 135)) ? "the hero does not move"
        : _mouse.FindButton("Settings") == null ? "the HUD cannot be clicked"
        : CameraManager.Instance._movementCamera is not { Priority: > 0 } ? "the camera does not come back"
        : !World.Navigation.CanWalk(_session.Hero.Position, Sites.Revive) ? "there is no way home"
        : null;

    private bool CanSteer(Vector3 direction)
    {
        var from = _session.Hero.Position;
        for (var end = _session.Seconds + Stride; _session.Seconds < end; _session.Step())
        {
            _mouse.Steer(direction);
        }

        _mouse.LetGo();
        return _session.Hero.Position.DistanceTo(from) > ProofOfMovement;
    }

    private void CheckNumbers()
    {
        if (PlayerData.Instance is { Money: < 0 } or { TreasuresCount: < 0 })
        {
            Report($"The player has {PlayerData.Instance.Money} coins and {PlayerData.Instance.TreasuresCount} chests");
        }

        if (World.Clock.Frame % FramesBetweenSweeps == 0)
        {
            foreach (var component in World.All<Component>())
            {
                // A NaN or infinity in any coordinate carries through the squares and the sum, so
                // one test covers both position and rotation.
                if (!float.IsFinite(component.Position.LengthSquared() + component.Owner.LocalRotation.LengthSquared()))
                {
                    Report($"{component.Owner} is at {component.Position}, turned by {component.Owner.LocalRotation}");
                }
            }
        }
    }

    private void Report(string fault) =>
        World.Log.Error(Invariant($"{fault} ({_session.Seconds:0} s, hero at {_session.Hero.Position})."));
}
