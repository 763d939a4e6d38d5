namespace Hearthmarch.Game.Foundation;

/// <summary>A manager that exists once in a world and is reached from anywhere.</summary>
internal abstract class Singleton<T> : Singleton
    where T : Singleton<T>
{
    internal bool _persistent = true;

    /// <summary>The one manager, found or made on demand. It is null only after quitting, when no frame runs any more.</summary>
    public static T Instance
    {
        get
        {
            if (Quitting)
            {
                World.Current.Log.Warning($"{LogPrefix} Instance will not be returned because the application is quitting.");
                return null!;
            }

            var cache = World.Current.Shared<Cache>();
            lock (cache.Lock)
            {
                return cache.Instance is { Exists: true } instance ? instance : cache.Instance = Locate(World.Current);
            }
        }
    }

    private static string LogPrefix => $"[{nameof(Singleton)}<{typeof(T).FullName}>]";

    protected sealed override void OnCreate()
    {
        // A manager inside a larger tree lives as long as that tree does.
        if (_persistent && Owner.Parent == null)
        {
            Owner.KeepAcrossScenes();
        }

        OnAwake();
    }

    protected virtual void OnAwake() { }

    private static T Locate(World world)
    {
        List<T> found = [.. world.All<T>()];
        if (found.Count == 0)
        {
            world.Log.Info(
                $"{LogPrefix} An instance is needed in the scene and no existing instances were found, "
                + "so a new instance will be created.");
            return world.Add(new SceneObject($"({nameof(Singleton)}){typeof(T).FullName}")).Add(Activator.CreateInstance<T>());
        }

        if (found.Count > 1)
        {
            world.Log.Warning(
                $"{LogPrefix} There should never be more than one {nameof(Singleton)} of type {typeof(T).FullName} in the scene, "
                + $"but {found.Count} were found. The first instance found will be used, and all others will be destroyed.");
            found[1..].ForEach(duplicate => duplicate.Destroy());
        }

        return found[0];
    }

    private sealed class Cache
    {
        public Lock Lock { get; } = new();

        public T? Instance { get; set; }
    }
}
