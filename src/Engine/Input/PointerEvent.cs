/*
 * InputState queues these in report order and takes PointerPosition from the last.
 */
namespace Hearthmarch.Engine.Input;

public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, PointerButton Button);
