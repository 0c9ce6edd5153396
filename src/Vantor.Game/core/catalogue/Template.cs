namespace Vantor;

/// <summary>Builds an object inactive, wires it and activates it. The position is in world space.</summary>
public delegate SceneObject Template(Transform? parent = null, Vector3 position = default);
