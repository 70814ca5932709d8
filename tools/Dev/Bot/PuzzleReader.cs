using Skyneck.Bosses;

namespace Skyneck.Dev;

/// <summary>Watches a puzzle's signs, captions and bites, and works out the answer as a player would.</summary>
public sealed class PuzzleReader
{
    readonly List<WorldText> said = [];
    string? call;
    bool? arrowPointsRight;
    bool reversed, jawsShown;
    int bites;

    /// <summary>Where to stand, if the puzzle asks for a place.</summary>
    public Vector2? Goal { get; private set; }

    /// <summary>Which way to face, if it asks for that.</summary>
    public bool? FaceRight => arrowPointsRight ^ reversed;

    public void Forget()
    {
        said.Clear();
        (call, arrowPointsRight, reversed, jawsShown, bites, Goal) = (null, null, false, false, 0, null);
    }

    public void Read(List<Sprite> sprites, List<WorldText> captions)
    {
        Sprite? Shown(string? art) => sprites.Find(sprite => sprite.Art == art);

        said.AddRange(captions.Where(caption => !said.Contains(caption) && caption.Text.Any(char.IsAsciiDigit)).ToList());
        call = sprites.Find(sprite => sprite.Art.StartsWith("gimmicks/call"))?.Art ?? call;
        arrowPointsRight = !Shown(PropArt.Arrow)?.Flipped ?? arrowPointsRight;
        reversed |= Shown(PropArt.Reverse) is not null;
        var jaws = Shown(PropArt.Jaw) is not null;
        bites += jaws && !jawsShown ? 1 : 0;
        jawsShown = jaws;

        var answer = Shown(Answer(pipsShown: Shown(PropArt.Pips(1)) is not null));

        // Until the areas appear, the middle is nearest to all of them.
        var awaitsAreas = bites == 0 && (call is not null || said.Count > 0);
        Goal = answer?.Position ?? (awaitsAreas ? Vector2.Zero : null);
    }

    /// <summary>The picture of the area that is safe at the next bite.</summary>
    string? Answer(bool pipsShown) => call switch
    {
        PropArt.CallFire => PropArt.WaterArea,
        PropArt.CallWater => PropArt.FireArea,
        not null => call == PropArt.CallRed != reversed ? PropArt.RedZone : PropArt.BlueZone,
        _ when pipsShown => PropArt.Pips(reversed ? 8 - bites : 1 + bites),
        _ when said is [var number, { Text: [var operation, var digit] }] =>
            PropArt.Number(Calculate(number.Text[0] - '0', operation, digit - '0')),
        _ when bites < said.Count => PropArt.Number(said[reversed ? ^(bites + 1) : bites].Text[0] - '0'),
        _ => null,
    };

    static int Calculate(int left, char operation, int right) => operation switch
    {
        '÷' => left / right,
        '×' => left * right,
        '+' => left + right,
        _ => left - right,
    };
}
