/*
 * Reads the joystick view once a frame and keeps the latest direction beside the latest that was
 * not zero, so a heading remains while the stick rests.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>The joystick as a direction on the ground.</summary>
internal sealed class PlayerInput : Singleton<PlayerInput>
{
    private JoystickUi? _currentJoystick;

    public Vector3 LastInput { get; private set; }

    public Vector3 LastNonZeroInput { get; private set; }

    protected override void OnEnable() => _currentJoystick = UIManager.Instance.GetView<JoystickUi>();

    protected override void OnDisable() => _currentJoystick = null;

    protected override void OnFrame()
    {
        // Without a live joystick both values stay as they were.
        if (_currentJoystick is { Exists: true })
        {
            LastInput = _currentJoystick.Joystick.Direction.OnGround();
            LastNonZeroInput = LastInput.IsZero() ? LastNonZeroInput : LastInput;
        }
    }
}
