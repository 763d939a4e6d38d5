/*
 * Centre comes first, so it is the type's default value.
 */
namespace Hearthmarch.Engine.UI;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}
