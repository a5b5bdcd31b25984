namespace Bralvent.Engine;

/// <summary>Marks a plain record that belongs to the component holding it: a copy of the component gets a copy of the record.</summary>
public interface ICopiedWithOwner;
