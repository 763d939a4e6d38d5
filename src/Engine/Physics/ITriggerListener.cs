namespace Hearthmarch.Engine.Physics;

/// <summary>A component that hears, after each physics step, who is in the trigger on its own object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>At every step after the entry.</summary>
    void OnTriggerStay(Collider other) { }

    /// <summary>Not called for a trigger that went inactive round its visitor.</summary>
    void OnTriggerExit(Collider other) { }
}
