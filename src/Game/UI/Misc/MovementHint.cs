namespace Hearthmarch.Game.UI;

/// <summary>Shows how to walk, until the player does.</summary>
internal sealed class MovementHint : UIViewWrapper
{
    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsShown && !PlayerInput.Instance.LastInput.IsZero())
        {
            HideView(force: false);
        }
    }
}
