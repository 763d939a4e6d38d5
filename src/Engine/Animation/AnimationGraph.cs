namespace Hearthmarch.Engine.Animation;

/// <summary>
/// The states of a kind of figure, the most urgent first: the first that is called for plays. So only an earlier state
/// interrupts a triggered one, and any other trigger waits for its end.
/// </summary>
public sealed class AnimationGraph
{
    private readonly string[] _parameters;

    /// <param name="phase">The parameter, from 0 to 1, that puts loops out of step with those of other figures.</param>
    /// <param name="overlay">A triggered clip that is added to whatever plays, and so interrupts nothing.</param>
    public AnimationGraph(Rig rig, AnimationState[] states, string? phase = null, AnimationState? overlay = null)
    {
        if (states is not [.., { Parameter: null, OnlyIf: null }])
        {
            throw new ArgumentException("The last state must be one that needs no parameter.", nameof(states));
        }

        (Rig, States, Phase, Overlay) = (rig, states, phase, overlay);
        var named = states.SelectMany(state => new[] { state.Parameter, state.OnlyIf?.Parameter });
        _parameters = [.. named.Append(phase).OfType<string>().Distinct()];
    }

    public Rig Rig { get; }

    public IReadOnlyList<AnimationState> States { get; }

    internal string? Phase { get; }

    internal AnimationState? Overlay { get; }

    internal int ParameterCount => _parameters.Length;

    /// <summary>Below 0 for a parameter that no state asks about.</summary>
    internal int IndexOf(string parameter) => _parameters.AsSpan().IndexOf(parameter);
}
