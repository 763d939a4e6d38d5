/*
 * Tells apart the two phases of a level, moving and battle.
 */
namespace Hearthmarch.Game.Foundation;

internal enum GameState
{
    PlayerMoving,
    Battle,
}
