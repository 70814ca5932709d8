/*
 * Paints in two passes, so that scenery can be laid between them: PaintNeck first, then
 * PaintFriends for the head, the rabbit, the carrots and the confetti. Places follow the scenery's
 * head height and sinking; faces and poses follow the time since the last bite, cheer or sulk,
 * read from Feeding. Nothing is stored between frames.
 */
namespace Skyneck.Shell.Climb;

/// <summary>Draws the growing giraffe, and the rabbit that flies beside it and throws it carrots.</summary>
sealed class GiraffeView(Scenery scenery, Feeding feeding)
{
    /// <summary>Screen pixels for one unit of the giraffe's pictures, which are drawn to fit together.</summary>
    const float Scale = 2.2f;

    /// <summary>A piece of neck is a little taller than this, so that no seam shows.</summary>
    const float NeckPitch = 32 * Scale;

    const float NeckX = Screen.Width / 2;
    const float RabbitX = 112;
    const float ThrowSeconds = 0.16f;
    const float MunchSeconds = 0.6f;
    const float GainSeconds = 0.8f;
    const float SulkSeconds = 1.5f;
    const int ConfettiCount = 22;

    static readonly string[] NeckPieces = ["climb/giraffe-neck", "climb/giraffe-neck@2", "climb/giraffe-neck@3"];
    static readonly string[] Confetti = ["climb/star", "effects/sparkle", "climb/star@pink", "effects/sparkle", "climb/star@blue"];
    static readonly Vector2 ToMouth = new(-14, 64);

    bool IsCheering => feeding.SinceCheer < CountUp.LevelUpSeconds;

    /// <summary>
    /// The order decides: a fresh bite opens the mouth even in a cheer, and a cheer hides sulking
    /// and munching. A sulk shows only if it is newer than the last bite: 0.4 seconds after a bite,
    /// a sulk 0.3 seconds old gives the sad face, but one 0.5 seconds old leaves it munching.
    /// </summary>
    string Face => feeding.SinceBite switch
    {
        < ThrowSeconds => "climb/giraffe-head@open",
        _ when IsCheering => "climb/giraffe-head@happy",
        _ when feeding.SinceSulk < Math.Min(SulkSeconds, feeding.SinceBite) => "climb/giraffe-head@sad",
        < MunchSeconds => "climb/giraffe-head@munch",
        _ => "climb/giraffe-head",
    };

    /// <summary>The pieces are counted from the root, so their spots sink with the world and new ones come out under the chin.</summary>
    public void PaintNeck(ICanvas canvas)
    {
        var root = scenery.Zone.NeckRoot + scenery.Sunk;
        var size = canvas.SizeOf(NeckPieces[0]) * Scale;
        // Skips the pieces that lie wholly below the screen. With the root 1000 pixels under the
        // screen's foot, 1000 / 70.4 gives 14, and piece 14 still reaches over the edge.
        var first = Math.Max(0, (int)((root - Screen.Height) / NeckPitch));
        // Stops once a piece's lower edge would come within 0.7 of a pitch below the head's place.
        // The picture goes by the piece's own number, so it stays the same when the first piece
        // drawn changes.
        for (var piece = first; root - piece * NeckPitch > scenery.HeadY + NeckPitch * 0.7f; piece++)
            canvas.Picture(NeckPieces[piece % NeckPieces.Length], new(NeckX, root - (piece + 0.5f) * NeckPitch), size, Colour.White);
    }

    public void PaintFriends(ICanvas canvas, float seconds)
    {
        var head = new Vector2(NeckX, scenery.HeadY);
        var rabbit = new Vector2(RabbitX, head.Y + 40 + 10 * Ease.Wave(seconds / 3.4f));
        // Painted before the head so that it bursts from behind it; the bites come last, to pass
        // in front.
        if (IsCheering)
            PaintConfetti(canvas, head, feeding.SinceCheer / CountUp.LevelUpSeconds);
        PaintHead(canvas, head, seconds);
        PaintRabbit(canvas, rabbit);
        foreach (var (age, gain) in feeding.Bites)
            PaintBite(canvas, rabbit, head, age, gain);
    }

    void PaintHead(ICanvas canvas, Vector2 head, float seconds)
    {
        // Squeezes and stretches at once: 0.04 makes the head 96% as wide and 104% as tall.
        var chewing = feeding.SinceBite < MunchSeconds ? 0.04f * Ease.Wave(feeding.SinceBite / MunchSeconds * 3) : 0;
        var tilt = IsCheering ? 7 * Ease.Wave(feeding.SinceCheer / CountUp.LevelUpSeconds * 3) : 2 * Ease.Wave(seconds / 4);
        if (scenery.Zone.IsSpace)
            canvas.Picture("climb/helmet", head, canvas.SizeOf("climb/helmet") * Scale, Colour.White);
        canvas.Picture(Face, head, canvas.SizeOf(Face) * Scale * new Vector2(1 - chewing, 1 + chewing), Colour.White, tilt);
    }

    void PaintRabbit(ICanvas canvas, Vector2 place)
    {
        var art = (scenery.Zone.IsSpace, IsCheering || feeding.SinceBite < ThrowSeconds * 2) switch
        {
            (true, true) => "climb/rabbit-rocket@cheer",
            (true, false) => "climb/rabbit-rocket",
            (false, true) => "climb/rabbit-balloon@cheer",
            (false, false) => "climb/rabbit-balloon",
        };
        canvas.Picture(art, place, canvas.SizeOf(art) * 1.1f, Colour.White);
    }

    static void PaintBite(ICanvas canvas, Vector2 rabbit, Vector2 head, float age, string gain)
    {
        // Two stages run from the same age. At 0.08 seconds the carrot is halfway; at 0.2 it is
        // gone, while the gain is a quarter of the way up, 135 pixels below the head's place.
        if (age / ThrowSeconds is < 1 and var flown)
        {
            var place = Vector2.Lerp(rabbit + new Vector2(50, 30), head + ToMouth, flown) - new Vector2(0, 40 * Ease.Arch(flown));
            canvas.Picture(CarrotArt, place, new(72), Colour.White, 220 - 100 * flown);
        }
        if (age / GainSeconds is < 1 and var risen)
        {
            var opacity = 1 - Ease.In(risen);
            var place = head + new Vector2(200, 190 - 220 * risen);
            canvas.CentredText(gain, place, Sizes.SmallText, Palette.Gold.Faded(opacity), Palette.Ink.Faded(opacity));
        }
    }

    static void PaintConfetti(ICanvas canvas, Vector2 head, float share)
    {
        for (var i = 0; i < ConfettiCount; i++)
        {
            var reach = (190 + 190 * Geometry.Scatter(i)) * Ease.Out(share);
            var place = head + Geometry.Heading(i * 360f / ConfettiCount) * reach + new Vector2(0, 140 * share * share);
            // The factor from -2 to 2 repeats with the five entries of Confetti, so each entry has
            // its own spin: the turns end at -70, -35, 0, 35 and 70.
            var turn = (share - 0.5f) * (i % 5 - 2) * 70;
            canvas.Picture(Confetti[i % Confetti.Length], place, new(52), Colour.White.Faded(1 - Ease.In(share)), turn);
        }
    }
}
