namespace Hearthmarch.Content.Labels;

/// <summary>
/// Holds the labels of the hero or of an enemy squad. They hang up the screen from their owner, which is just where the
/// fighting is when the other side comes from there; so for such a battle they move to the near side.
/// </summary>
internal sealed class LabelAnchor : Component
{
    private const float MoveRate = 7;

    /// <summary>How far up the screen the other side must stand, and how far back it must go, for the labels to move.</summary>
    private const float Slack = 1.2f;

    private Character? _hero;
    private SquadBase? _foe;
    private bool _isBelow;
    private Vector3 _offset;

    /// <summary>From the owner, in the world's axes.</summary>
    public required Vector3 Above { get; init; }

    public required Vector3 Below { get; init; }

    protected override void OnCreate() => _offset = Above;

    protected override void OnEnable()
    {
        Listen(InGameEvents.BattleStarted, OnBattleStarted);
        Listen(InGameEvents.BattleFinished, () => _foe = null);
    }

    protected override void OnDisable() => _foe = null;

    protected override void OnLateFrame()
    {
        var owner = Owner.Parent!;
        var other = owner == _foe?.Owner ? _hero?.Owner : owner == _hero?.Owner ? _foe?.Owner : null;
        _isBelow = other != null && other.Position.Z - owner.Position.Z > (_isBelow ? -Slack : Slack);
        _offset = Vector3.Lerp(_offset, _isBelow ? Below : Above, Scalar.Damping(MoveRate, World.Clock.DeltaTime));
        Owner.Position = owner.Position + _offset;
    }

    private void OnBattleStarted()
    {
        _hero = GameplayManager.Instance.CurrentCharacter;
        _foe = GameStatus.Foe?.Squad;
    }
}
