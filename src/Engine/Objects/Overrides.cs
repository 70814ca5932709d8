namespace Skyneck.Engine;

/// <summary>The repeating steps that a kind of component has.</summary>
[Flags]
enum Overrides
{
    None = 0,
    OnFrame = 1,
    OnPhysicsStep = 2,
    OnContactStay = 4,
}
