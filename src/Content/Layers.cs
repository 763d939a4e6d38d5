namespace Hearthmarch.Content;

/// <summary>The layers of the game's objects. Zones and plain scenery stay on layer 0.</summary>
internal static class Layers
{
    public const int Ground = 1;
    public const int Obstacle = 2;
    public const int Hero = 3;
    public const int Soldier = 4;
    public const int Enemy = 5;

    /// <summary>Seen only by the camera of the upgrade screen.</summary>
    public const int Showcase = 6;
}
