/*
 * Lays out the scenery of the climb as a table of zones, each with its starting milestone, sky
 * colours and props. Props are placed by tap, counted from the start of their zone, so the table
 * depends on how many taps Stretches needs between milestones. Fixed, Afloat and Flying build on
 * one another to make props, Goal makes a milestone's picture, and TapsIn measures a zone by where
 * the next one starts.
 */
namespace Skyneck.Shell.Climb;

/// <summary>What there is to see on the way up.</summary>
public static class Zones
{
    // The ground behind a milestone's picture, from top to bottom.
    public static readonly Colour Night = Colour.Hex(0x1c1a40);
    public static readonly Colour Dusk = Colour.Hex(0x4a348c);

    /// <summary>
    /// Zones stand in climbing order, which TapsIn relies on; the first has no milestone, and the
    /// others name a flag from Stretches. The taps of the Goals follow from that table: Jupiter
    /// comes (881,624,734 - 158,565,598) / 12,685,248 = 57 taps after Mars, and Saturn 50 later, at
    /// 107. A new gain or amount there means new numbers here. Mars stands on a border and is
    /// entered twice, at 60 in moon and at 0 in planets. A negative tap lies below the zone's
    /// start.
    /// </summary>
    public static readonly IReadOnlyList<Zone> All =
    [
        new("meadow", null, Step: 16, Skies(0xd5f0ff, 0x8fd2fa, 0x7cc4f5, 0x6cb8f0, 0x56a4ea, 0x4a88dc, 0x4068c4),
            Fixed("meadow", -23, 360, 724), Fixed("house", -11, 250, 110), Fixed("tree", 1, 620, 300),
            Fixed("giraffe-body", -18, 360, 352) with { InFront = true },
            Afloat("butterfly", -17, 70, 48), Afloat("sun", 15, 130, 160), Flying("bird", 36, 90, -70),
            Afloat("butterfly", 48, 590, 56), Afloat("kite", 64, 580, 140), Flying("bird@pink", 84, 84, 60),
            Fixed("flats", 94, 590, 280), Flying("bird", 118, 76, -90), Flying("bird", 121, 60, -90), Fixed("tower", 140, 590, 290),
            Flying("airship", 172, 260, -30), Afloat("thunder", 194, 580, 210), Fixed("mountain", 218, 530, 520),
            Flying("bird@pink", 244, 80, -80), Flying("plane", 266, 250, -110), Afloat("thunder", 284, 130, 170),
            Flying("plane", 296, 170, 150), Afloat("weather-balloon", 318, 590, 130))
        { NeckRoot = 845, HasClouds = true, HasStars = false, IsSpace = false },

        new("sky", Way.Flagged("30000m"), Step: 30, Skies(0x9fd0f8, 0x4a78d0, 0x39479e, 0x2a2c6e, 0x1f1f52),
            Fixed("cloud-sea", -14.4f, 360, 724) with { InFront = true },
            Afloat("weather-balloon", 0, 590, 110), Afloat("shooting-star", 16, 570, 220), Fixed("aurora", 29, 360, 724),
            Afloat("rocket", 37, 590, 120), Afloat("shooting-star", 46, 150, 160), Flying("station", 52, 260, -36))
        { IsSpace = false },

        new("orbit", Way.Flagged("500km"), Step: 26, Skies(0x2f4a9a, 0x22285e, 0x1c1c48, 0x232050),
            Fixed("earth", -16, 360, 620) with { InFront = true },
            Afloat("satellite", 2, 585, 220), Afloat("astronaut", 21, 580, 180), Flying("station", 36, 200, 40),
            Flying("satellite", 50, 170, -50), Afloat("rocket", 64, 590, 120), Afloat("star@blue", 74, 110, 70),
            Goal(Sights.Moon, 86))
        { NeckRoot = 1080 },

        new("moon", Way.Flagged("391518km"), Step: 30, Skies(0x26306a, 0x232050, 0x38224f, 0x57294e),
            Fixed("earth", -11.5f, 360, 280) with { InFront = true },
            Afloat("star", 14, 600, 80), Flying("saucer", 23, 180, -60), Afloat("sun", 36, 590, 240), Afloat("probe", 47, 130, 170),
            Goal(Sights.Moon, 0), Goal(Sights.Mars, 60))
        { NeckRoot = 1000 },

        new("planets", Way.Flagged("158565598km"), Step: 22,
            Skies(0x57294e, 0x33224f, 0x3d2c52, 0x2c2858, 0x1d3a5c, 0x1b2c66, 0x1d2250, 0x1c1a40),
            Afloat("asteroid", 14, 610, 120), Afloat("asteroid", 22, 110, 90), Flying("asteroid", 29, 70, -30),
            Afloat("asteroid", 37, 560, 150), Afloat("probe", 80, 580, 190), Afloat("star@pink", 94, 120, 70),
            Flying("comet", 128, 260, -70), Afloat("astronaut", 141, 590, 150), Flying("saucer", 180, 170, 70),
            Afloat("star@blue", 192, 600, 76), Afloat("asteroid@ice", 228, 600, 110), Flying("comet", 246, 200, -90),
            Afloat("star", 258, 120, 70), Afloat("asteroid@ice", 268, 580, 80),
            Goal(Sights.Mars, 0), Goal(Sights.Jupiter, 57), Goal(Sights.Saturn, 107), Goal(Sights.Uranus, 157),
            Goal(Sights.Neptune, 207), Goal(Sights.Pluto, 287)),

        new("rim", Way.Flagged("7224248734km"), Step: 36, Skies(0x1c1a40, 0x1a2a4e, 0x33276c),
            Afloat("asteroid@ice", 3, 620, 110), Flying("asteroid@ice", 6, 70, 26), Afloat("probe", 10, 580, 190),
            Flying("comet", 14, 220, -60),
            Goal(Sights.Pluto, -3), Goal(Sights.Warp, 20)),

        new("stars", Way.Flagged("92_oku_km"), Step: 20, Skies(0x33276c, 0x1f2258, 0x1a3060, 0x2b2260, 0x3c2260, 0x1c2c5c, 0x232050, 0x38246a),
            Fixed("nebula", 6, 180, 560), Afloat("star", 41, 590, 90), Fixed("nebula@teal", 54, 520, 600),
            Flying("saucer", 78, 150, -60), Afloat("star@pink", 108, 600, 90), Flying("whale", 120, 320, -34),
            Fixed("nebula", 150, 220, 640), Afloat("shooting-star", 161, 590, 190), Afloat("star@blue", 200, 590, 90),
            Fixed("nebula@teal", 226, 200, 600), Flying("comet", 240, 230, -80), Afloat("galaxy", 280, 580, 260),
            Goal(Sights.Centaurus, 20), Goal(Sights.CanisMajor, 63), Goal(Sights.CanisMinor, 93), Goal(Sights.Aquila, 140),
            Goal(Sights.PiscisAustrinus, 180), Goal(Sights.Lyra, 220), Goal(Sights.Gemini, 260), Goal(Sights.Leo, 300),
            Goal(Sights.Warp, 320))
        { Delay = 2.5f },

        new("galaxy", Way.Flagged("540_tyou_km"), Step: 24, Skies(0x38246a, 0x4a2468, 0x232a68, 0x2c2060, 0x52286c),
            Afloat("galaxy", 1, 580, 260), Fixed("nebula", 26, 200, 640), Flying("whale", 40, 300, 30),
            Fixed("nebula@teal", 66, 240, 640), Afloat("galaxy", 80, 590, 200), Fixed("nebula", 100, 360, 720),
            Afloat("star", 90, 220, 64), Afloat("star@pink", 87, 90, 80), Afloat("star@blue", 84, 200, 56),
            Flying("whale", 130, 320, -34), Afloat("galaxy", 160, 580, 260),
            Goal(Sights.Crux, 20), Goal(Sights.Scorpius, 60), Goal(Sights.Orion, 100))
        { Delay = 2.5f },
    ];

    /// <summary>
    /// Takes the first zone that starts later, so the zone itself never matches; the last zone
    /// finds none and runs to Way.TapsInAll. For rim that is the way from 72 to 92 by 1, or 20
    /// taps, which is where its Warp goal stands.
    /// </summary>
    public static int TapsIn(Zone zone) =>
        (All.FirstOrDefault(next => next.FirstTap > zone.FirstTap)?.FirstTap ?? Way.TapsInAll) - zone.FirstTap;

    /// <summary>
    /// Keeps the order given. From planets on, each zone opens with the colour that the one before
    /// ends with, so change both together to keep the join.
    /// </summary>
    static Colour[] Skies(params int[] colours) => [.. colours.Select(Colour.Hex)];

    /// <summary>
    /// Bob and Speed stay 0, so the prop neither floats nor crosses the screen. The prefix is added
    /// here, so "house" becomes "climb/house" and the table leaves it out.
    /// </summary>
    static Prop Fixed(string art, float tap, float x, float width) => new("climb/" + art, tap, x, width);

    /// <summary>
    /// Copies a fixed prop and sets only its Bob, so the numbers keep the order of Fixed: tap, x,
    /// width.
    /// </summary>
    static Prop Afloat(string art, float tap, float x, float width) => Fixed(art, tap, x, width) with { Bob = 9 };

    /// <summary>
    /// Floats as well, since it starts from Afloat, but takes no x and uses the middle of the
    /// screen: here the third argument is the width and the fourth the speed. The meadow's first
    /// bird, with 36, 90, -70, is thus 90 wide and flies left at 70 pixels a second.
    /// </summary>
    static Prop Flying(string art, float tap, float width, float speed) =>
        Afloat(art, tap, Screen.Width / 2, width) with { Speed = speed };

    /// <summary>A milestone's own picture, beside the head at the tap that reaches it.</summary>
    static Prop Goal(Sight sight, float tap) => new(sight.Art, tap, 598, 236) { Bob = 6 };
}
