namespace Skyneck.Theme;

/// <summary>A short message that pops up and goes away by itself.</summary>
public sealed class Notice : Widget
{
    const float FlashSeconds = 1.5f;
    const float ArtSize = 64;

    readonly Label label;
    readonly Motion motion = new() { Entrance = Moves.PopIn };

    public Notice(string text, string? art = null)
    {
        label = Text(text);
        Depth = Depths.Notice;
        this.With(motion).Padded(36, 26).Spaced(Sizes.Edge, 0).Centred().Holding(art is null ? label : Row(Picture(art, ArtSize), label)).SwitchOff();
    }

    /// <summary>Shows a refusal for a moment. Another one meanwhile does not keep it longer.</summary>
    public void Flash()
    {
        if (!IsOn)
            Show(Wait.Seconds(FlashSeconds));
    }

    /// <summary>Showing it again starts its time afresh.</summary>
    public void Show(Wait time)
    {
        SwitchOff();
        SwitchOn();
        motion.After(time, SwitchOff);
    }

    public void Show(string text, Wait time)
    {
        label.Text = text;
        Show(time);
    }

    protected override void Paint(ICanvas canvas)
    {
        canvas.Box(Area.Inset(-Sizes.Outline * 2), Palette.Carrot, Sizes.Corner + Sizes.Outline * 2);
        Slab.Draw(canvas, Area, Tone.Quiet, lip: 0);
    }
}
