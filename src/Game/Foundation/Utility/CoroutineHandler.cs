/*
 * Keeps a component in the persistent scene to run routines, creating it when none is found.
 */
namespace Hearthmarch.Game.Foundation;

/// <summary>Runs routines for plain objects, however scenes come and go.</summary>
internal sealed class CoroutineHandler : Component
{
    public static CoroutineHandler Instance => World.Current.Find<CoroutineHandler>()
        ?? World.Current.Scenes.Persistent.Add(new SceneObject(nameof(CoroutineHandler))).Add(new CoroutineHandler());

    public static Routine StartStaticCoroutine(IEnumerable<Wait> routine) => Instance.StartRoutine(routine);

    public static void StopCoroutine(ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }

    /// <summary>
    /// Takes its scene object along, so the next use of Instance builds a new one.
    /// </summary>
    protected override void OnDisable() => Owner.Destroy();
}
