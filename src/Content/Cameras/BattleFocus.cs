namespace Hearthmarch.Content.Cameras;

/// <summary>What the movement camera follows: the hero, and in a battle a point between the hero and the enemy.</summary>
internal sealed class BattleFocus(SceneObject hero) : Component
{
    /// <summary>The share of the way to the enemy.</summary>
    private const float Lean = 0.55f;

    private const float LeanRate = 2.5f;

    private SquadBase? _foe;
    private Vector3 _offset;

    protected override void OnEnable()
    {
        Listen(InGameEvents.BattleStarted, () => _foe = GameplayManager.Instance.GetEnemyUnitsInBattle().FirstOrDefault()?.Squad);
        Listen(InGameEvents.BattleFinished, () => _foe = null);
    }

    protected override void OnLateFrame()
    {
        var wanted = _foe == null ? Vector3.Zero : (_foe.Position - hero.Position) * Lean;
        _offset = Vector3.Lerp(_offset, wanted, Scalar.Damping(LeanRate, World.Clock.DeltaTime));
        Owner.Position = hero.Position + _offset;
    }
}
