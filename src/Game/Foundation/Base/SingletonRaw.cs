namespace Hearthmarch.Game.Foundation;

/// <summary>A plain object that exists once in a world, made on first use.</summary>
internal abstract class SingletonRaw<T>
    where T : class, new()
{
    public static T Instance => World.Current.Shared<T>();
}
