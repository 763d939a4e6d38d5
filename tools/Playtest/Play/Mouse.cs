namespace Hearthmarch.Playtest.Play;

/// <summary>All that a player can do: drag the joystick, and click buttons that are there to be seen.</summary>
internal sealed class Mouse(Session session)
{
    /// <summary>Far enough for full tilt, and not so far that the stick's base trails along.</summary>
    private const float DragLength = 50;

    private static readonly Vector2[] Grips = [new(0.2f, 0.25f), new(0.5f, 0.5f), new(0.08f, 0.5f)];

    private (World World, Vector2 At)? _grip;

    private World World => session.World;

    /// <summary>The button of that name, if a click would work on it now.</summary>
    public Button? FindButton(string name)
    {
        foreach (var button in World.All<Button>())
        {
            if (button.Owner.Name == name && button.IsClickable)
            {
                return button;
            }
        }

        return null;
    }

    /// <summary>Clicks a button as soon as it can be clicked, and says whether that happened in time.</summary>
    public bool Click(string name, float patience = 0)
    {
        if (!session.RunUntil(() => FindButton(name) != null, patience))
        {
            return false;
        }

        Click(FindButton(name)!);
        return true;
    }

    public void Click(Button button)
    {
        LetGo();
        World.Input.ReportPress(button.ScreenRect.Center);
        World.Input.ReportRelease(button.ScreenRect.Center);
        session.Step();
    }

    /// <summary>Holds the joystick towards a direction on the ground, until <see cref="LetGo"/>.</summary>
    public void Steer(Vector3 direction)
    {
        // The game takes the stick out of the player's hand when it hides it.
        if (_grip?.World != World || World.Find<Joystick>() is not { Direction: var tilt } || tilt == Vector2.Zero)
        {
            LetGo();
            var free = Grips.Select(share => share * World.Display.Size)
                .FirstOrDefault(point => World.Ui.ButtonAt(point) == null);
            _grip = (World, free);
            World.Input.ReportPress(free);
        }

        World.Input.ReportMove(_grip.Value.At + direction.FlatDirection().XZ() * DragLength);
    }

    public void LetGo()
    {
        if (_grip?.World == World)
        {
            World.Input.ReportRelease(_grip.Value.At);
        }

        _grip = null;
    }
}
