namespace Skyneck.Shell;

/// <summary>Lets buttons show and hide another object.</summary>
public sealed class TrueFalse2 : Component
{
    public required Node obj { get; init; }

    public void ObjTrue() => obj.SwitchOn();

    public void ObjFalse() => obj.SwitchOff();
}
