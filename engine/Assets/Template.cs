namespace Engine;

/// <summary>Builds and wires a new tree of objects outside the scene.</summary>
public delegate SceneObject Template();
