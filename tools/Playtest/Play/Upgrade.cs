namespace Hearthmarch.Playtest.Play;

/// <summary>A line of the upgrade screen, named as its button is and numbered as the tasks number it.</summary>
internal enum Upgrade
{
    Damage,
    Health,
    Crowd,
    Armour,
    Capacity,
}
