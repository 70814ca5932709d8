namespace Skyneck.Director;

/// <summary>The battle's director: it runs the stage clock and what happens at its marks.</summary>
public sealed class Spawner : Component
{
    /// <summary>The stage clock: the seconds left.</summary>
    public float totalTime { get; set; } = 600;

    public int seconds => (int)totalTime;

    /// <summary>The battle has been cleared.</summary>
    public bool isClear { get; private set; }

    public void Clear()
    {
        isClear = true;
        Scene.One<Results>().ShowClear();
        Scene.Sound.PlaySE(Sfx.ClearSE);
    }

    /// <summary>Puts a mini-boss that left the field back on it.</summary>
    public void Bossreborn(Node miniBoss) => miniBoss.SwitchOn();

    protected override void OnFrame() => totalTime = Math.Max(0, totalTime - Clock.Delta);
}
