/*
 * Turns grants into living ability objects and the TryUseAbility event into their use. A grant
 * builds the prefab, hangs it under the abilities parent, initializes it with this handler and
 * lists it with its seconds left. Each frame counts those seconds down, ticks the ability's own
 * cooldown and destroys what has run out. Abilities call back in here for damage numbers and for
 * returning soldiers.
 */
namespace Hearthmarch.Game.Army;

/// <summary>The abilities that the hero holds, and how long each has left. They are not saved.</summary>
internal sealed class CharacterAbilitiesHandler : Component
{
    private static readonly Vector3 ReturningSoldierOffset = new(0, 0, -2);

    internal required SceneObject _abilitiesParent;

    private readonly List<AbilityCooldown> _abilities = [];
    private CharacterSquad _characterSquad = null!;

    public CharacterSightVisitHandler CharacterSightVisitHandler { get; private set; } = null!;

    /// <summary>
    /// A new list, so a caller may loop over it while grants and expiries change the real one; the
    /// entries in it are shared.
    /// </summary>
    public List<AbilityCooldown> GetCurrentAbilities() => [.. _abilities];

    public bool Holds(string abilityId) => FindHeld(abilityId) != null;

    public void SetAbilityById(string abilityId)
    {
        if (GameplayManager.Instance.FindAbilityPrefab(abilityId) is { } prefab)
        {
            SetAbility(prefab, prefab.Prototype.AbilityTime);
        }
        else
        {
            World.Log.Error("Can't find ability in abilities list");
        }
    }

    /// <summary>Grants the ability for a time; one that is held already only gets the time anew.</summary>
    public void SetAbility(Template<AbilityBase> abilityPrefab, float time)
    {
        // The time is replaced, not added: 30 seconds left and a grant of 100 make 100. The wait
        // between uses is left as it was.
        if (FindHeld(abilityPrefab.Prototype.AbilityId) is { } held)
        {
            held.CooldownTimer = time;
            return;
        }

        var ability = abilityPrefab.Build();
        _abilitiesParent.Add(ability.Owner);
        ability.Initialize(this);
        _abilities.Add(new AbilityCooldown(ability) { CooldownTimer = time });
    }

    public void ShowDamage(int damage, Vector3 position) => _characterSquad.ShowUnitsDamage(damage, position, fromAbility: true);

    public void AddUnitsIfNeeded()
    {
        var start = _characterSquad.Position + ReturningSoldierOffset;
        // The restore is tried only below full strength, and the feedback plays only if it
        // succeeded.
        if (_characterSquad.IsBelowStrength && _characterSquad.TryRestoreUnits(start))
        {
            _characterSquad.DefaultRestoreFeedback?.Play(start);
        }
    }

    protected override void OnCreate()
    {
        _characterSquad = Owner.Get<CharacterSquad>();
        CharacterSightVisitHandler = Owner.Get<CharacterSightVisitHandler>();
    }

    protected override void OnEnable()
    {
        Listen(InGameEvents.BattleStarted, OnBattleStartedOrFinished);
        Listen(InGameEvents.BattleFinished, OnBattleStartedOrFinished);
        Listen<string>(InGameEvents.TryUseAbility, OnTryUseAbility);
    }

    protected override void OnFrame()
    {
        var deltaTime = TimeManager.Instance.DeltaTime;
        foreach (var held in _abilities)
        {
            held.CooldownTimer -= deltaTime;
            // Exactly 0 counts as run out, matching the test in RemoveAll below, so whatever is
            // destroyed here also leaves the list in this frame.
            if (held.CooldownTimer > 0)
            {
                held.Ability.UpdateAbility(deltaTime);
            }
            else
            {
                held.Ability.Owner.Destroy();
            }
        }

        // Waits until the loop is over, because removing from a list inside its own foreach
        // throws.
        _abilities.RemoveAll(static held => held.CooldownTimer <= 0);
    }

    private AbilityCooldown? FindHeld(string abilityId) => _abilities.Find(held => held.Ability.AbilityId == abilityId);

    /// <summary>Does nothing: abilities and their cooldowns run on alike in and out of battle.</summary>
    private void OnBattleStartedOrFinished() { }

    private void OnTryUseAbility(string abilityId)
    {
        // An ability that is not held, or is still cooling down, lets the request pass without an
        // event.
        if (FindHeld(abilityId)?.Ability is { } ability && ability.CanApplyAbility())
        {
            ability.ApplyAbility();
            World.Bus.Raise(InGameEvents.AbilityUsed, abilityId);
        }
    }

    internal sealed class AbilityCooldown(AbilityBase ability)
    {
        public AbilityBase Ability { get; } = ability;

        /// <summary>Seconds until the ability is lost; not the wait between its uses.</summary>
        public float CooldownTimer { get; set; }
    }
}
