namespace Bralvent.Engine;

/// <summary>Hears of overlaps in which one side is a trigger, for the colliders on its object or of its object's body.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also when either collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
