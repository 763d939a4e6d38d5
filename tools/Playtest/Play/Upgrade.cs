namespace Hearthmarch.Playtest.Play;

/// <summary>A line of the upgrade screen, named as its button is.</summary>
internal enum Upgrade
{
    Damage,
    Health,
    Crowd,
    Armor,
    Capacity,
}
