namespace VideoGameFramework.Engine.Objects;

/// <summary>Builds a fresh object, wired whole. It comes to life when it is added to the scene: <c>parent.Add(template())</c>.</summary>
public delegate SceneObject Template();
