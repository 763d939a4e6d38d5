namespace Hearthmarch.Game.Foundation;

/// <summary>The base of all managers; it knows when the application is shutting down.</summary>
internal abstract class Singleton : Component
{
    public static bool Quitting => World.Current.Shared<Shutdown>().Begun;

    protected override void OnQuit() => World.Shared<Shutdown>().Begun = true;

    private sealed class Shutdown
    {
        public bool Begun { get; set; }
    }
}
