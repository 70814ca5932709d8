namespace Skyneck.Shell;

/// <summary>Lets buttons show and hide its object.</summary>
public sealed class TrueFalse : Component
{
    public void ObjTrue() => Self.SwitchOn();

    public void ObjFalse() => Self.SwitchOff();
}
