namespace Skyneck.Skills;

/// <summary>
/// A level of the god eye: the view and the play area grow by one step, and the damage numbers shrink to match, those
/// on screen too. The shop's compass belongs to the screen's frame, which a wider view leaves as it is.
/// </summary>
public sealed class GodEye : Component
{
    public const float ViewStep = 0.6f;

    const float NumberStep = 0.08f;

    protected override void OnFirstFrame()
    {
        Scene.Camera.Size += ViewStep;
        Scene.One<DestroyCollider>().Self.Get<Collider>().Size += new Vector2(ViewStep * 2);
        Scene.One<DamageManager>().ShrinkNumbers(NumberStep);
    }
}
