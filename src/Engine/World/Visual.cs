namespace Skyneck.Engine;

/// <summary>Something drawn in the world. Higher depths cover lower ones; within a depth, the lower on screen is in front.</summary>
public abstract class Visual : Component
{
    public int Depth { get; init; }

    /// <summary>How far from its object it may draw, in units.</summary>
    public virtual float Reach => float.PositiveInfinity;

    /// <summary>Drawn before anything else of its depth.</summary>
    protected internal virtual void DrawShadow(ICanvas canvas, Camera camera) { }

    protected internal abstract void Draw(ICanvas canvas, Camera camera);

    protected sealed override void OnSwitchOn() => Scene.World.Visuals.Add(this);

    protected sealed override void OnSwitchOff() => Scene.World.Visuals.Remove(this);
}
