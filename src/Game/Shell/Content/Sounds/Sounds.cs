/*
 * Gathers the effects, home music and battle music into lists and looks entries up by their enum
 * value.
 */
namespace Skyneck.Shell;

/// <summary>Every sound of the game.</summary>
public static class Sounds
{
    public static readonly IReadOnlyList<SESoundData> seSoundDatas = Effects.All;

    public static readonly IReadOnlyList<BGMSoundData> bgmSoundDatas =
    [
        new(BGMSoundData.BGM.MainBGM, new Clip("MainBGM", HomeTune.Score.Synthesise), volume: 0.45f),
        new(BGMSoundData.BGM.HaloSE, new Clip("HaloHum", HaloHum.Synthesise), volume: 0.06f),
    ];

    public static readonly IReadOnlyList<B_BGMSoundData> B_bgmSoundDatas =
    [
        new(B_BGMSoundData.B_BGM.B_BGM, new Clip("B_BGM", BattleTune.Score.Synthesise), volume: 0.45f),
    ];

    /// <summary>
    /// Must stay below seSoundDatas, because static fields are set in textual order. A repeated
    /// name throws here and makes the whole class fail to initialise.
    /// </summary>
    static readonly Dictionary<SESoundData.SE, SESoundData> EffectsByName = seSoundDatas.ToDictionary(data => data.se);

    public static IEnumerable<Clip> All =>
    [
        .. seSoundDatas.Select(data => data.audioClip),
        .. bgmSoundDatas.Select(data => data.audioClip),
        .. B_bgmSoundDatas.Select(data => data.B_audioClip),
    ];

    /// <summary>
    /// Throws KeyNotFoundException for an effect without an entry; the two music lookups below
    /// throw InvalidOperationException from First instead.
    /// </summary>
    public static SESoundData Of(SESoundData.SE se) => EffectsByName[se];

    public static BGMSoundData Of(BGMSoundData.BGM bgm) => bgmSoundDatas.First(data => data.bgm == bgm);

    public static B_BGMSoundData Of(B_BGMSoundData.B_BGM B_bgm) => B_bgmSoundDatas.First(data => data.B_bgm == B_bgm);
}
