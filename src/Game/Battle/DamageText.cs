namespace Skyneck.Battle;

/// <summary>An enemy's damage number. They come in bursts, so each is used again and again.</summary>
public sealed class DamageText : Component
{
    public const float Seconds = 0.25f;

    Action? bye;

    public void Show(string text, Vector2 at, float scale)
    {
        (Self.Get<WorldText>().Text, Position, Self.Scale) = (text, at, new(scale));
        Self.SwitchOn();
        After(Seconds, bye ??= Bye);
    }

    void Bye()
    {
        Self.SwitchOff();
        Scene.One<DamageManager>().TakeBack(this);
    }
}
