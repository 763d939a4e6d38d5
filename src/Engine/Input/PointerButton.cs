/*
 * Presses and releases default to Primary; moves carry the default value, also Primary.
 */
namespace Hearthmarch.Engine.Input;

public enum PointerButton
{
    Primary,
    Secondary,
}
