namespace Hearthmarch.Game.UI;

/// <summary>A pooled picture of a resource. It is free while its object is inactive.</summary>
internal sealed class ParticleUi : Component
{
    public string ID { get; private set; } = "";

    public UiRect RectTransform => field ??= Owner.Get<UiRect>();

    public void Initialize(string id) => ID = id;
}
