/*
 * Names the two resting states of a view and the two transitions between them.
 */
namespace Hearthmarch.Engine.UI;

public enum Visibility
{
    Hidden,
    Showing,
    Visible,
    Hiding,
}
