namespace Hearthmarch.Game.UI;

/// <summary>Hiding this view is how the game takes the controls away.</summary>
internal sealed class JoystickUi : UIViewWrapper
{
    internal required Joystick _currentJoystick;

    public Joystick Joystick => _currentJoystick;

    public override void HideView(bool force)
    {
        base.HideView(force);
        _currentJoystick.Release();
    }
}
