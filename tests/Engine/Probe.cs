/*
 * Lets a test hand in what a component does at each engine step instead of writing a subclass. The
 * engine calls the protected overrides, and each passes the probe itself, and the contact if there
 * is one, to the delegate of the same step. A delegate that was not given is null, and its step
 * does nothing.
 */
namespace Skyneck.Tests;

/// <summary>A component whose steps are given as delegates.</summary>
sealed class Probe : Component
{
    public Action<Probe>? Created { get; init; }
    public Action<Probe>? SwitchedOn { get; init; }
    public Action<Probe>? SwitchedOff { get; init; }
    public Action<Probe>? First { get; init; }
    public Action<Probe>? Frame { get; init; }
    public Action<Probe>? PhysicsStep { get; init; }
    public Action<Probe>? Destroyed { get; init; }
    public Action<Probe, Contact>? Began { get; init; }
    public Action<Probe, Contact>? Stayed { get; init; }
    public Action<Probe, Contact>? Ended { get; init; }

    /// <summary>
    /// Writes name:step for the six life-cycle steps into a list that several probes can share,
    /// which makes their order among each other visible. Physics steps and contacts stay silent.
    /// </summary>
    public static Probe Logging(string name, List<string> log) => new()
    {
        Created = _ => log.Add($"{name}:create"),
        SwitchedOn = _ => log.Add($"{name}:on"),
        SwitchedOff = _ => log.Add($"{name}:off"),
        First = _ => log.Add($"{name}:first"),
        Frame = _ => log.Add($"{name}:frame"),
        Destroyed = _ => log.Add($"{name}:destroy"),
    };

    protected override void OnCreate() => Created?.Invoke(this);
    protected override void OnSwitchOn() => SwitchedOn?.Invoke(this);
    protected override void OnSwitchOff() => SwitchedOff?.Invoke(this);
    protected override void OnFirstFrame() => First?.Invoke(this);
    protected override void OnFrame() => Frame?.Invoke(this);
    protected override void OnPhysicsStep() => PhysicsStep?.Invoke(this);
    protected override void OnDestroy() => Destroyed?.Invoke(this);
    protected override void OnContact(Contact contact) => Began?.Invoke(this, contact);
    protected override void OnContactStay(Contact contact) => Stayed?.Invoke(this, contact);
    protected override void OnContactEnd(Contact contact) => Ended?.Invoke(this, contact);
}
