namespace Hearthmarch.Playtest.Play;

internal static class Zones
{
    /// <summary>Where to stand to use a place: its pad, or its plot while it is unbuilt.</summary>
    public static Vector3 Of(Component place) => place switch
    {
        BuildingBase { Built: false } building => building._buildTrigger.Position,
        Castle castle => castle._areaTrigger.Position,
        Market market => market._areaTrigger.Position,
        ServantsUpgradesEnv house => house._areaTrigger.Position,
        SquadUpgradesBuilding tower => tower._areaTrigger.Position,
        LevelPointOfInterest sight => sight._areaTrigger.Position,
        UnitsRestoreArea spring => spring._areaTrigger.Position,
        _ => place.Position,
    };
}
