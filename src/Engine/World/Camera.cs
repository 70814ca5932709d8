namespace Skyneck.Engine;

/// <summary>Shows the world around its object. To follow something, make it that object's child.</summary>
public sealed class Camera : Component
{
    public const float Aspect = Screen.Width / Screen.Height;

    /// <summary>Half the height of the view, in units.</summary>
    public required float Size { get; set; }

    public float PixelsPerUnit => Screen.Height / 2 / Size;

    /// <summary>Half the width and half the height of the view.</summary>
    public Vector2 Reach => new(Size * Aspect, Size);

    public Vector2 ToScreen(Vector2 world) => Screen.Whole.Centre + (world - Position) * new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>Whether anything within <paramref name="margin"/> of the point is in view.</summary>
    public bool Sees(Vector2 point, float margin = 0)
    {
        var beyond = Vector2.Abs(point - Position) - Reach;
        return beyond.X < margin && beyond.Y < margin;
    }

    public bool Sees(Visual visual) => visual.IsLive && Sees(visual.Position, visual.Reach);

    protected override void OnSwitchOn() => Scene.World.Camera = this;
}
