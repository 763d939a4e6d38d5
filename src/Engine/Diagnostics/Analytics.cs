namespace Hearthmarch.Engine.Diagnostics;

/// <summary>Where an analytics service would listen. None does: nothing leaves the process.</summary>
public sealed class Analytics
{
    /// <summary>A level began; the argument is its number.</summary>
    public event Action<int>? GameStarted;

    /// <summary>A parameter set was built, its keys in their order.</summary>
    public event Action<IReadOnlyDictionary<string, object>>? SetBuilt;

    public void NoteGameStarted(int level) => GameStarted?.Invoke(level);

    public void Note(IReadOnlyDictionary<string, object> parameters) => SetBuilt?.Invoke(parameters);
}
