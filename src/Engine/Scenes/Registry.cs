/*
 * Sorts active components into rosters by their type. Of opens a roster at the first request for a
 * type and keeps it, while Overriding opens another at each call. Update passes a component's
 * change of activity to the rosters that admit its type, using a per-type cache that lasts until
 * another roster opens.
 */
using System.Reflection;

namespace Hearthmarch.Engine.Scenes;

/// <summary>Keeps the rosters of active components, so that no lookup and no frame phase walks the scene.</summary>
internal sealed class Registry
{
    private readonly List<IRoster> _rosters = [];
    private readonly Dictionary<Type, IRoster> _rosterOfKind = [];
    private readonly Dictionary<Type, IRoster[]> _rostersAdmitting = [];
    private readonly Roster<Component> _everything = new(_ => true);

    public Registry()
    {
        // This roster must be listed like the others, because Open fills later ones from it.
        _rosters.Add(_everything);
        _rosterOfKind[typeof(Component)] = _everything;
    }

    public Roster<T> Of<T>()
        where T : class
    {
        if (!_rosterOfKind.TryGetValue(typeof(T), out var roster))
        {
            _rosterOfKind[typeof(T)] = roster = Open<T>(typeof(T).IsAssignableFrom);
        }

        return (Roster<T>)roster;
    }

    /// <summary>A new roster of the components that override a hook; the others need not be called.</summary>
    public Roster<Component> Overriding(string hook) => Open<Component>(type =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));

    public void Update(Component component)
    {
        var type = component.GetType();
        if (!_rostersAdmitting.TryGetValue(type, out var rosters))
        {
            _rostersAdmitting[type] = rosters = Admitting(type);
        }

        foreach (var roster in rosters)
        {
            roster.Update(component);
        }
    }

    public void Compact() => _rosters.ForEach(static roster => roster.Compact());

    private IRoster[] Admitting(Type type) => [.. _rosters.Where(roster => roster.Admits(type))];

    private Roster<T> Open<T>(Func<Type, bool> admits)
        where T : class
    {
        var roster = new Roster<T>(admits);
        // Components that are already active will not report again, so a late roster takes them
        // over here, in the order of their activation.
        foreach (var component in _everything.Where(component => admits(component.GetType())))
        {
            ((IRoster)roster).Update(component);
        }

        _rosters.Add(roster);
        // The cached arrays lack the new roster; if they stayed, components of types seen before
        // would never reach it.
        _rostersAdmitting.Clear();
        return roster;
    }
}
