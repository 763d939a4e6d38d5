/*
 * Heals the hero's might by a quarter of its maximum per second and brings fallen units back along
 * the way. The area's trigger stores or clears the hero's squad and might, and OnFrame heals while
 * both are there and the might is not full. A start and a finish feedback frame each run of
 * healing.
 */
namespace Hearthmarch.Game.Level;

/// <summary>A spring: while the hero stands in it, the might rises and the fallen soldiers come back one by one.</summary>
internal sealed class UnitsRestoreArea : Component
{
    private const float SharePerSecond = 0.25f;
    private const float FinishDelay = 0.5f;

    internal required SceneObject _restoreStartPoint;
    internal required LayerMask _interactionMask;
    internal required ChildTrigger _areaTrigger;
    internal FeedbackSequence? _onRestoreFeedback;
    internal FeedbackSequence? _onRestoreStartedFeedback;
    internal FeedbackSequence? _onRestoreFinishedFeedback;

    private CharacterSquad? _characterSquad;
    private Might? _characterMight;
    /// <summary>
    /// Healing that is due but not yet given; might rises in whole points, so fractions gather here
    /// from frame to frame.
    /// </summary>
    private float _mightToRestore;
    private float _lastTimeRestore;
    private bool _mightRestoreStarted;

    protected override void OnCreate()
    {
        _onRestoreFeedback?.Initialize(Owner);
        _onRestoreStartedFeedback?.Initialize(Owner);
        _onRestoreFinishedFeedback?.Initialize(Owner);
    }

    protected override void OnEnable() => _areaTrigger.Subscribe(TriggerEnter, TriggerExit);

    protected override void OnDisable() => _areaTrigger.Unsubscribe(TriggerEnter, TriggerExit);

    protected override void OnFrame()
    {
        if (_characterSquad is { } army && _characterMight is { } might && might.CurrentMight < might.MaxMight)
        {
            Restore(army, might);
            return;
        }

        _mightToRestore = 0;
        // The delay bridges short gaps, such as a step out and back in, which would otherwise play
        // the finish and start feedbacks again.
        if (_mightRestoreStarted && World.Clock.Time - _lastTimeRestore > FinishDelay)
        {
            _mightRestoreStarted = false;
            _onRestoreFinishedFeedback?.Play();
        }
    }

    private void Restore(CharacterSquad army, Might might)
    {
        if (!_mightRestoreStarted)
        {
            _mightRestoreStarted = true;
            _onRestoreStartedFeedback?.Play();
        }

        _lastTimeRestore = World.Clock.Time;
        // With a maximum of 100 and a frame of 0.02 seconds this adds 0.5, so a point is given
        // every second frame.
        _mightToRestore += might.MaxMight * SharePerSecond * TimeManager.Instance.DeltaTime;
        if (_mightToRestore < 1)
        {
            return;
        }

        // The cast drops the fraction, which stays in _mightToRestore, and the minimum keeps the
        // might from passing its maximum.
        var heal = Math.Min((int)_mightToRestore, might.MaxMight - might.CurrentMight);
        // Negative damage heals.
        might.Damage(Vector3.Zero, -heal);
        _mightToRestore -= heal;
        if (army.IsBelowStrength && army.TryRestoreUnits(_restoreStartPoint.Position))
        {
            _onRestoreFeedback?.Play(_restoreStartPoint.Position);
        }
    }

    private void TriggerEnter(Collider other)
    {
        if (_interactionMask.Contains(other.Owner.Layer))
        {
            OnInteraction(other);
        }
    }

    private void TriggerExit(Collider other)
    {
        if (_interactionMask.Contains(other.Owner.Layer))
        {
            OnInteractionExit(other);
        }
    }

    private void OnInteraction(Collider other)
    {
        _characterSquad = other.Owner.FindInParents<CharacterSquad>();
        _characterMight = other.Owner.FindInParents<Might>();
    }

    private void OnInteractionExit(Collider other)
    {
        // Only a collider that belongs to a squad ends the healing when it leaves.
        if (other.Owner.FindInParents<CharacterSquad>() != null)
        {
            (_characterSquad, _characterMight) = (null, null);
        }
    }
}
