/*
 * Holds one shared Sight for each picture, with its art name and caption. Stretches attaches them
 * to milestones, and Zones places most of them as props. GiraffeScene builds one display for each
 * sight that a milestone carries, and CountUp.Reach finds the display by the sight.
 */
namespace Skyneck.Shell.Climb;

/// <summary>The pictures of the milestones.</summary>
public static class Sights
{
    /// <summary>
    /// Warp serves two milestones, 92_oku_km and 540_tyou_km; Ozone and Atmosphere have no prop in
    /// Zones.
    /// </summary>
    public static readonly Sight
        Ozone = new("ozone", "紫外線からみんなを守る、空のバリア"),
        Atmosphere = new("atmosphere", "ここから先は宇宙。ヘルメットをどうぞ"),
        Moon = new("moon", "おもちをつく、うさぎの親せきがいるよ"),
        Mars = new("mars", "赤い星の夕やけは、なんと青色"),
        Jupiter = new("jupiter", "赤いもようは、地球より大きなあらし"),
        Saturn = new("saturn", "じまんの輪は、氷のつぶでできている"),
        Uranus = new("uranus", "横にねころんだまま、回っているよ"),
        Neptune = new("neptune", "太陽系でいちばん風の強い星"),
        Pluto = new("pluto", "大きなハートでお見送り"),
        Warp = new("warp", "もっと遠くへ、ひとっとび"),
        Centaurus = new("centaurus", "太陽のいちばん近くの星は、ここに"),
        CanisMajor = new("canis-major", "シリウスは、夜空でいちばん明るい恒星"),
        CanisMinor = new("canis-minor", "星ふたつでも、りっぱな子犬"),
        Aquila = new("aquila", "アルタイルは、七夕のひこ星"),
        PiscisAustrinus = new("piscis-austrinus", "口もとに光る、秋のひとつ星"),
        Lyra = new("lyra", "ベガは、七夕のおりひめ星"),
        Gemini = new("gemini", "カストルとポルックスは、なかよし兄弟"),
        Leo = new("leo", "たてがみは、うらがえしの「？」の形"),
        Crux = new("crux", "88の星座で、いちばん小さい"),
        Scorpius = new("scorpius", "赤いアンタレスは、さそりの心臓"),
        Orion = new("orion", "三つ星のベルトまで、とうとう来たね");
}
