namespace Skyneck.Shell;

/// <summary>A sound effect: its clip and how loud it is played.</summary>
public sealed record SESoundData(SESoundData.SE se, Clip audioClip, float volume = 1f)
{
    public enum SE
    {
        StartSE,
        ClickSE,
        LevelUpSE,
        BuySE,
        TakeSE,
        OpenSE,
        FusionSE,
        FusionGetSE,
        ArrowSE,
        BombSE,
        BombMaxSE,
        SwordSE,
        WindSE,
        BroomSE,
        UkuleleSE,
        HaloSE,

        /// <summary>An enemy or the boss is hit.</summary>
        DamegeSE,
        BulletSE,
        GiraffeCanonSE,
        ClearSE,

        /// <summary>The player is healed.</summary>
        HeelSE,
        Exp_Get,
        DamageZone,
        Bite,
    }
}
