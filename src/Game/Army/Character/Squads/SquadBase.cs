namespace Hearthmarch.Game.Army;

/// <summary>A group of units of one kind, on either side.</summary>
internal abstract class SquadBase : Component
{
    public abstract int SquadId { get; }

    /// <summary>Null for the player's squads, which all fight on the hero's pool.</summary>
    public virtual Might? Might => null;

    public abstract void OnUnitDestroy(Unit unit);

    /// <summary>A new list, which the caller may change.</summary>
    public abstract List<Unit> GetUnits();

    /// <summary>How deep the formation stands for a number of units; 0 means those present.</summary>
    public abstract float GetUnitsDepth(int count);

    /// <summary>The might that the squad drains each second of a battle.</summary>
    public virtual int GetSquadsDamage() => 0;

    public virtual int GetSquadsLevel() => 0;

    public virtual void StartBattle(Vector3 direction) { }

    public virtual void FinishBattle() { }

    public virtual void DestroySquad() { }

    /// <summary>Makes a unit of the first template of that kind, if there is one, and enlists it.</summary>
    protected void Recruit<T>(List<Unit> ranks, List<Template<T>> templates, string unitId, Vector3 position, float yaw = 0)
        where T : Unit
    {
        if (templates.Find(template => template.Prototype.UnitId == unitId) is { } template)
        {
            ranks.Add(Spawn(template, position, yaw));
            ranks[^1].Initialize(this);
        }
    }
}
