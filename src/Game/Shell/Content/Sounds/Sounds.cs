namespace Skyneck.Shell;

/// <summary>Every sound of the game.</summary>
public static class Sounds
{
    static readonly Dictionary<SESoundData.SE, SESoundData> Effects =
        Enum.GetValues<SESoundData.SE>().ToDictionary(se => se, se => new SESoundData(se, new Clip(se.ToString(), () => new float[2])));

    public static readonly IReadOnlyList<BGMSoundData> bgmSoundDatas =
    [
        new(BGMSoundData.BGM.MainBGM, new Clip("MainBGM", () => new float[2])),
        new(BGMSoundData.BGM.HaloSE, new Clip("HaloHum", () => new float[2])),
    ];

    public static readonly IReadOnlyList<B_BGMSoundData> B_bgmSoundDatas =
    [
        new(B_BGMSoundData.B_BGM.B_BGM, new Clip("B_BGM", () => new float[2])),
    ];

    public static IEnumerable<Clip> All =>
    [
        .. Effects.Values.Select(data => data.audioClip),
        .. bgmSoundDatas.Select(data => data.audioClip),
        .. B_bgmSoundDatas.Select(data => data.B_audioClip),
    ];

    public static SESoundData Of(SESoundData.SE se) => Effects[se];

    public static BGMSoundData Of(BGMSoundData.BGM bgm) => bgmSoundDatas.First(data => data.bgm == bgm);

    public static B_BGMSoundData Of(B_BGMSoundData.B_BGM B_bgm) => B_bgmSoundDatas.First(data => data.B_bgm == B_bgm);
}
