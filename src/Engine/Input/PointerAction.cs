/*
 * InputState's report methods pick one of these for each queued event.
 */
namespace Hearthmarch.Engine.Input;

public enum PointerAction
{
    Move,
    Press,
    Release,
}
