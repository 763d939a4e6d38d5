namespace Hearthmarch.Game.Level;

/// <summary>Something that the hero collects by walking over it. If none of it fits, it stays and is tried again.</summary>
internal abstract class Pickup : Component, IDroppable, ITriggerListener
{
    private const float VanishDelay = 0.1f;

    internal required LayerMask _interactionMask;
    internal FeedbackSequence? _onDestroyFeedback;

    private DropObject? _dropObject;
    private bool _interacted;

    public abstract void SetCount(int count);

    /// <summary>Not while it is still in the air.</summary>
    public bool CanInteract() => _dropObject is null or { Dropped: true };

    public void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    public void OnTriggerStay(Collider other)
    {
        if (!_interacted
            && CanInteract()
            && _interactionMask.Contains(other.Owner.Layer)
            && other.Owner.FindInParents<CharacterInventory>() is { } inventory
            && AddTo(inventory) > 0)
        {
            _interacted = true;
            _onDestroyFeedback?.Play();
            this.After(VanishDelay, () => Owner.Destroy());
            OnCollected(inventory);
        }
    }

    public void OnTriggerExit(Collider other) { }

    protected override void OnCreate()
    {
        _dropObject = Owner.Find<DropObject>();
        _onDestroyFeedback?.Initialize(Owner);
    }

    /// <summary>Says how much the inventory took.</summary>
    protected abstract int AddTo(CharacterInventory inventory);

    protected abstract void OnCollected(CharacterInventory inventory);
}
