/*
 * Holds the configured layer masks in one place, so that physics queries and collider checks agree
 * on which layers belong to what.
 */
namespace Hearthmarch.Game.Foundation;

internal sealed class LayersManager : Singleton<LayersManager>
{
    internal LayerMask _characterMask;
    internal LayerMask _characterGroundMask;
    internal LayerMask _characterObstaclesMask;
    internal LayerMask _enemyMask;
    internal LayerMask _checkReachablePositionMask;

    public LayerMask CharacterMask => _characterMask;

    public LayerMask CharacterGroundMask => _characterGroundMask;

    public LayerMask CharacterObstaclesMask => _characterObstaclesMask;

    public LayerMask EnemyMask => _enemyMask;

    public LayerMask CheckReachablePositionMask => _checkReachablePositionMask;

    /// <summary>
    /// Goes by the layer of the collider's owner alone; nothing else is checked.
    /// </summary>
    public bool IsHero(Collider collider) => CharacterMask.Contains(collider.Owner.Layer);
}
