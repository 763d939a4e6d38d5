using Hearthmarch.Content.Realm;

namespace Hearthmarch.Content.Cameras;

/// <summary>
/// What the movement camera follows: the hero, with a lean towards what there is to see. That is the enemy in a battle, a
/// boss until it has fallen, and the castle from before its gate.
/// </summary>
/// <param name="viewDirection">The camera's own, along which it closes in on a melee.</param>
internal sealed class PlayFocus(SceneObject hero, Vector3 viewDirection) : Component
{
    private const float ShareOfWayToFoe = 0.55f;
    private const float MeleeCloseIn = 4;
    private const float CastleLean = 3.2f;
    private const float AtTheGate = 4;
    private const float AwayFromTheGate = 11;
    private const float LeanRate = 2.5f;

    private SquadBase? _squad;
    private Boss? _boss;
    private Vector3 _offset;

    protected override void OnEnable()
    {
        Listen(InGameEvents.BattleStarted, OnBattleStarted);
        Listen(InGameEvents.BattleFinished, () => _squad = null);
    }

    protected override void OnLateFrame()
    {
        _offset = Vector3.Lerp(_offset, WantedOffset(), Scalar.Damping(LeanRate, World.Clock.DeltaTime));
        Owner.Position = hero.Position + _offset;
    }

    private Vector3 WantedOffset()
    {
        if (_boss is { Exists: true } && (_squad != null || !_boss.IsAlive))
        {
            return Towards(_boss);
        }

        if (_squad != null)
        {
            return Towards(_squad) + viewDirection * MeleeCloseIn;
        }

        var remoteness = Scalar.SmoothStep(AtTheGate, AwayFromTheGate, hero.Position.FlatDistanceTo(Sites.CastlePad));
        return Vector3.UnitZ * CastleLean * (1 - remoteness);
    }

    private Vector3 Towards(Component foe) => (foe.Position - hero.Position) * ShareOfWayToFoe;

    private void OnBattleStarted()
    {
        var enemy = GameStatus.Foe;
        (_squad, _boss) = (enemy?.Squad, enemy as Boss);
    }
}
