namespace Skyneck.Theme;

/// <summary>The game's button: it sinks when pressed, clicks, and turns grey when locked or when its tap can only be refused.</summary>
public sealed class SlabButton(string name, Action onTap, Tone tone) : Button(name, onTap)
{
    const float SunkSeconds = 0.09f;

    public Tone Tone { get; set; } = tone;

    public float Corner { get; set; } = Sizes.Corner;

    /// <summary>While this holds it looks locked, yet still takes its tap, which says why nothing comes of it.</summary>
    public Func<bool>? RefusedIf { get; set; }

    /// <summary>Whether it is drawn grey.</summary>
    public bool LooksLocked => !Enabled || (RefusedIf?.Invoke() ?? false);

    /// <summary>None for a button whose operation plays its own sound.</summary>
    public Sfx? Sound { get; set; } = Sfx.ClickSE;

    protected override Pose Pose => IsSunk ? base.Pose.Then(Pose.Rest with { Offset = new(0, 4), Scale = new(0.97f) }) : base.Pose;

    bool IsSunk => IsDown || Scene.Clock.RealSeconds - TappedAt < SunkSeconds;

    public SlabButton Sounding(Sfx? sound) => this.Change(button => button.Sound = sound);

    public SlabButton On(Hotkey key) => this.Change(button => button.Key = key);

    public SlabButton Refused(Func<bool> refused) => this.Change(button => button.RefusedIf = refused);

    protected override void Tap()
    {
        if (Sound is { } sound)
            Scene.Sound.PlaySE(sound);
        base.Tap();
    }

    protected override void Paint(ICanvas canvas) =>
        Slab.Draw(canvas, Area, LooksLocked ? Tone.Locked : Tone, Corner, IsSunk ? Sizes.Lip / 3 : Sizes.Lip);
}
