namespace Skyneck.Shell;

/// <summary>The settings, at home and on the pause panel: damage numbers, vibration and sound.</summary>
public sealed class Option : Component
{
    public bool hyouzisinai_D => Saves.Load(Keys.hyouzisinai_D);

    public bool hyouzisinai_B => Saves.Load(Keys.hyouzisinai_B);

    public bool SoundOff => Saves.Load(Keys.SoundOff);

    public void OnClickD() => Saves.Save(Keys.hyouzisinai_D, !hyouzisinai_D);

    public void OnClickB() => Saves.Save(Keys.hyouzisinai_B, !hyouzisinai_B);

    public void OnClickS() => Scene.Sound.Swich();
}
