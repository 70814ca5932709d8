namespace Skyneck.Engine;

/// <summary>A named recipe that builds an object. <see cref="Scene.Spawn"/> makes the copies.</summary>
public sealed record Template(string Name, Func<Node> Build);
