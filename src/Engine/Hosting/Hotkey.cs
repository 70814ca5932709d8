namespace Skyneck.Engine;

/// <summary>The keys that press a button on screen.</summary>
public enum Hotkey
{
    None,
    Escape,
    Space,
    One,
    Two,
    Three,
}
