namespace Hearthmarch.Game.Army;

/// <summary>Something that the hero works on by staying near it.</summary>
internal interface ITarget
{
    SceneObject GO { get; }

    SceneObject Transform { get; }

    TargetIndicator? TargetIndicator { get; }

    bool CanInteract { get; }

    bool IsInteracting { get; }

    void StartInteraction(float time);

    void FinishInteraction();

    void Interact();
}
