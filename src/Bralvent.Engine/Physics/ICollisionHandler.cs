namespace Bralvent.Engine;

/// <summary>Hears of solid contacts, for the colliders on its object or of its object's body.</summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collider other);

    /// <summary>Also when either collider was switched off or destroyed.</summary>
    void OnCollisionExit(Collider other) { }
}
