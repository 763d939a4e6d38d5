/*
 * Stores each action as many times as its weight, so an even draw over the list follows the
 * weights: 3 and 1 give odds of 75% and 25%.
 */
using System.Collections;

namespace Hearthmarch.Playtest.Soak;

/// <summary>Things to do, each as likely as its weight says.</summary>
internal sealed class Repertoire(RandomSource dice) : IEnumerable<Action>
{
    private readonly List<Action> _lots = [];

    public void Add(int weight, Action action) => _lots.AddRange(Enumerable.Repeat(action, weight));

    public Action Draw() => _lots[dice.Range(0, _lots.Count)];

    public IEnumerator<Action> GetEnumerator() => _lots.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
