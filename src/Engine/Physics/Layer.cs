namespace Skyneck.Engine;

/// <summary>A kind of collider. Two layers ignore each other unless a <see cref="Meeting"/> names them.</summary>
public sealed class Layer(string name)
{
    public override string ToString() => name;
}
