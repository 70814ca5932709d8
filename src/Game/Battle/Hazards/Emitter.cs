namespace Skyneck.Battle;

/// <summary>Releases a copy of a template when its enemy comes on the field, and again every so many seconds.</summary>
public abstract class Emitter(Template released, float seconds) : Component
{
    protected override void OnSwitchOn() => Run(Release());

    IEnumerable<Wait> Release()
    {
        while (true)
        {
            Scene.Spawn(released, Position);
            yield return Wait.Seconds(seconds);
        }
    }
}
