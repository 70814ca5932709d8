namespace Skyneck.Skills;

/// <summary>The giraffe cannon and its count-down. The button locks at the first tick after a shot, not at the shot.</summary>
public sealed class SpecialAttack : Component
{
    public const float FlashSeconds = 0.25f;

    const int FullCount = 101;

    int countTime;
    float timer;

    /// <summary>The blast, which hurts for as long as it is on.</summary>
    public required Node GiraffeColider { get; init; }

    public required float lifetime { get; init; }

    /// <summary>The flash of a shot.</summary>
    public required Node Effe { get; init; }

    /// <summary>The count on the button; empty while the cannon is ready.</summary>
    public string lblText { get; private set; } = "";

    public bool IsReadyToFire => lblText.Length == 0;

    /// <summary>How full the button is, from 0 to 1.</summary>
    public float Charge { get; private set; } = 1;

    public void OnClickButton()
    {
        countTime = FullCount - Scene.One<Player>().GCC;
        Scene.Sound.PlaySE(Sfx.GiraffeCanonSE);
        GiraffeColider.SwitchOn();
        Effe.SwitchOn();
        After(lifetime, GiraffeColider.SwitchOff);
        After(FlashSeconds, Effe.SwitchOff);
    }

    protected override void OnFrame()
    {
        if ((timer += Clock.Delta) <= 1)
            return;
        timer = 0;
        if (countTime <= 0)
        {
            lblText = "";
            return;
        }
        countTime--;
        (lblText, Charge) = (Numbers.Plain(countTime), 1 - countTime / (float)FullCount);
    }
}
