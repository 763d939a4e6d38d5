namespace Hearthmarch.Content.Realm.Places;

/// <summary>A pad that has appeared under the hero opens nothing until it is entered anew; a sign says so.</summary>
internal sealed class FreshPadHint(SceneObject sign) : Component, ITriggerListener
{
    /// <summary>An entry this soon after the pad's arrival was no step of the hero's.</summary>
    private const float ArrivalTime = 0.2f;

    private float _arrivedAt;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Hero)
        {
            sign.SetActive(World.Clock.Time - _arrivedAt < ArrivalTime);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Layer == Layers.Hero)
        {
            sign.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        _arrivedAt = World.Clock.Time;
        sign.SetActive(false);
    }
}
