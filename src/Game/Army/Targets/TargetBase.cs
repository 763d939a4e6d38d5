/*
 * Holds what targets share: the owner serves as both scene properties, and subclasses supply the
 * three interaction steps and set the two flags, which start false.
 */
namespace Hearthmarch.Game.Army;

internal abstract class TargetBase : Component, ITarget
{
    internal TargetIndicator? _targetIndicator;

    public SceneObject GO => Owner;

    public SceneObject Transform => Owner;

    public TargetIndicator? TargetIndicator => _targetIndicator;

    public bool CanInteract { get; protected set; }

    public bool IsInteracting { get; protected set; }

    public abstract void StartInteraction(float time);

    public abstract void FinishInteraction();

    public abstract void Interact();
}
