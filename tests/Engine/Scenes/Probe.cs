namespace Hearthmarch.Tests.Engine.Scenes;

/// <summary>A component that writes down the calls that it gets, as "name hook", and may do something in one of them.</summary>
internal sealed class Probe(string name, List<string> calls) : Component
{
    public Action<string>? Then { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnDisable() => Note("disable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        calls.Add($"{name} {hook}");
        Then?.Invoke(hook);
    }
}
