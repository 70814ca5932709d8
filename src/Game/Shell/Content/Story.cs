namespace Skyneck.Shell;

/// <summary>The title's picture book: four squares on a page, with later pictures laid over earlier ones.</summary>
public static class Story
{
    public const float Seconds = 45;

    /// <summary>Each picture's words, its first square, and how many squares it covers across and down.</summary>
    public static readonly IReadOnlyList<(string Words, int Column, int Row, int Across, int Down)> Pages =
    [
        ("ウサギと キリンは\nだいの なかよし", 0, 0, 1, 1),
        ("キリンの ゆめは\nほしに さわること", 1, 0, 1, 1),
        ("でも せのびしても\nぜんぜん とどかない", 0, 1, 1, 1),
        ("ニンジンを あげたら\nくびが のびた！", 1, 1, 1, 1),
        ("ところが はたけは\nまものだらけ…", 0, 0, 1, 1),
        ("「だいじょうぶ、\nぼくに まかせて！」", 1, 0, 1, 1),
        ("まものを けちらし、ニンジンを あつめて\nまっている キリンの もとへ", 0, 1, 2, 1),
        ("のびろ、のびろ。\nいつか きっと、そらまで！", 0, 0, 2, 2),
    ];

    /// <summary>When each picture lies on the page, in seconds. The first two come back just before the last.</summary>
    public static readonly IReadOnlyList<(int Image, float From, float? Until)> Showings =
    [
        (0, 5, 20),
        (1, 6, 21),
        (2, 7, 22),
        (3, 9, 24),
        (4, 17, 32),
        (5, 17, 32),
        (6, 18, 33),
        (0, 23, 38),
        (1, 23, 38),
        (7, 34, null),
    ];
}
