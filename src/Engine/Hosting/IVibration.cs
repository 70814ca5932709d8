namespace Skyneck.Engine;

/// <summary>A short, plain shake of whatever the player holds.</summary>
public interface IVibration
{
    void Vibrate();
}
