namespace Hearthmarch.Game.UI;

/// <summary>A row of slots that follows the hero's abilities, in their order, by looking at them again and again.</summary>
internal abstract class AbilityRow(float refreshInterval) : UIViewWrapper
{
    private readonly Cadence _refresh = new(refreshInterval);

    protected abstract IReadOnlyList<AbilitySlot> Slots { get; }

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (GameplayManager.Instance.CurrentCharacter?.CharacterAbilitiesHandler.GetCurrentAbilities() is not { } held)
        {
            return;
        }

        for (var i = 0; i < Slots.Count; i++)
        {
            if (i < held.Count)
            {
                if (!Slots[i].Shown)
                {
                    Slots[i].Show();
                }

                Slots[i].UpdateAbility(held[i].Ability, held[i].CooldownTimer);
            }
            else if (Slots[i].Shown)
            {
                Slots[i].Hide();
            }
        }
    }

    protected override void OnFrame()
    {
        if (IsShown && _refresh.IsDue(World.Clock))
        {
            UpdateInfo();
        }
    }
}
