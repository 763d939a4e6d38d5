/*
 * Pairs slots with held abilities by index, when the view is shown and then on a cadence while it
 * stays shown. Subclasses supply the slots and fill each one.
 */
namespace Hearthmarch.Game.UI;

/// <summary>A row of slots that follows the hero's abilities, in their order, by looking at them again and again.</summary>
internal abstract class AbilityRow<TSlot>(float refreshInterval) : UIViewWrapper
    where TSlot : AbilitySlot
{
    private readonly Cadence _refresh = new(refreshInterval);

    protected abstract IReadOnlyList<TSlot> Slots { get; }

    public override void ShowView(bool force)
    {
        base.ShowView(force);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // Without a character the slots keep their last state.
        if (GameplayManager.Instance.CurrentCharacter?.CharacterAbilitiesHandler.GetCurrentAbilities() is not { } held)
        {
            return;
        }

        for (var i = 0; i < Slots.Count; i++)
        {
            // With four slots and two abilities, slots 0 and 1 are filled and 2 and 3 hidden;
            // abilities beyond the last slot are not displayed.
            if (i < held.Count)
            {
                // Calling Show at each refresh would restart the fade.
                if (!Slots[i].Shown)
                {
                    Slots[i].Show();
                }

                UpdateSlot(Slots[i], held[i]);
            }
            else if (Slots[i].Shown)
            {
                Slots[i].Hide();
            }
        }
    }

    protected abstract void UpdateSlot(TSlot slot, CharacterAbilitiesHandler.AbilityCooldown held);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsShown && _refresh.IsDue(World.Clock))
        {
            UpdateInfo();
        }
    }
}
