namespace Bralvent.Engine;

/// <summary>What a <see cref="SceneObject"/> is declared from: a component, or a child object.</summary>
public interface IScenePart;
