/*
 * Passes each tap's effect to the scene's SoundManager, which works out the volume from the
 * effect's own level and the saved mute.
 */
namespace Skyneck.Shell;

/// <summary>The sounds of the home screen's buttons.</summary>
public sealed class SE : Component
{
    const float SecondSoundDelay = 0.5f;

    public void OnTapStartSE() => Play(Sfx.StartSE);

    public void OnTapClickSE() => Play(Sfx.ClickSE);

    public void OnTapLevelUpSE() => Play(Sfx.LevelUpSE);

    public void OnTapBuySE() => Play(Sfx.BuySE);

    public void OnTapTakeSE() => Play(Sfx.TakeSE);

    public void OnTapOpenSE() => Play(Sfx.OpenSE);

    public void OnTapFusionSE() => Play(Sfx.FusionSE);

    public void OnTapFusionGetSE() => Play(Sfx.FusionGetSE);

    /// <summary>
    /// FusionGetSE starts at once and FusionSE follows 0.5 seconds later, so the two do not start
    /// together.
    /// </summary>
    public void OnTapFusionGetPetSE()
    {
        OnTapFusionGetSE();
        After(SecondSoundDelay, OnTapFusionSE);
    }

    void Play(Sfx sound) => Scene.Sound.PlaySE(sound);
}
