namespace Skyneck.Engine;

/// <summary>A circle or a box that meets others. It follows its object's scale and angle.</summary>
public sealed class Collider : Component
{
    LayerGroup? group;

    Collider(Layer layer, Vector2 size, bool isBox, bool isSolid, Vector2 offset) =>
        (Layer, Size, IsBox, IsSolid, Offset) = (layer, size, isBox, isSolid, offset);

    public Layer Layer { get; }

    /// <summary>Width and height before scaling; of a circle, both are its diameter.</summary>
    public Vector2 Size { get; set; }

    public Vector2 Offset { get; set; }

    public bool IsBox { get; }

    /// <summary>A collider that is not solid is a trigger.</summary>
    public bool IsSolid { get; }

    internal Vector2 Centre => Offset == Vector2.Zero ? Position : Self.ToWorld(Offset);

    internal Body? Body { get; private set; }

    /// <summary>New at every switch-on and 0 while off, so that a contact never outlives a switch.</summary>
    internal int Id { get; private set; }

    internal bool HearsStays { get; private set; }

    public static Collider Circle(Layer layer, float radius, bool solid = false, Vector2 offset = default) =>
        new(layer, new(radius * 2), false, solid, offset);

    public static Collider Box(Layer layer, float width, float height, bool solid = false, Vector2 offset = default) =>
        new(layer, new(width, height), true, solid, offset);

    /// <summary>Whether a circle in the world overlaps this collider where it stands now, on or off.</summary>
    public bool Covers(Vector2 centre, float radius = 0) => Shape.Of(this, 0).Touches(Shape.Disc(centre, radius), 0);

    protected override void OnSwitchOn()
    {
        Body = Self.Find<Body>();
        foreach (var component in Self.ComponentSpan)
            HearsStays |= (component.Overrides & Overrides.OnContactStay) != 0;
        Id = Scene.Physics.NextId();
        (group ??= Scene.Physics.GroupOf(Layer)).Colliders.Add(this);
    }

    protected override void OnSwitchOff()
    {
        Id = 0;
        group!.Colliders.Remove(this);
    }
}
