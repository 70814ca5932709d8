/*
 * Checks how an image is cut into pieces when it is drawn stretched or part filled. PiecesOf draws
 * it in a 400 by 200 area at the top left corner, and the recorder notes which share of the
 * picture lands on which part of the screen.
 */
namespace Skyneck.Tests;

public class ImageTests
{
    [Fact]
    public void A_nine_slice_keeps_its_corners_and_stretches_its_middle()
    {
        var pieces = PiecesOf(new Image("frame") { Rim = 25 });

        Assert.Equal(9, pieces.Count);
        Assert.Equal((new Rect(0, 0, 0.25f, 0.25f), new Rect(0, 0, 25, 25)), pieces[0]);
        // Pieces come row by row, so the fifth is the middle. A rim of 25 on a picture 100 wide is
        // a share of 0.25, and the middle gets 400 - 50 by 200 - 50.
        Assert.Equal((new Rect(0.25f, 0.25f, 0.5f, 0.5f), new Rect(25, 25, 350, 150)), pieces[4]);
        Assert.Equal((new Rect(0.75f, 0.75f, 0.25f, 0.25f), new Rect(375, 175, 25, 25)), pieces[8]);
    }

    [Fact]
    public void A_part_filled_picture_is_cut_off_from_the_top_and_not_squashed()
    {
        var piece = Assert.Single(PiecesOf(new Image("jar") { Fill = 0.25f }));

        // The square picture keeps its shape and becomes 200 by 200, centred from x 100. The
        // lowest quarter is 50 high and starts at 150.
        Assert.Equal((new Rect(0, 0.75f, 1, 0.25f), new Rect(100, 150, 200, 50)), piece);
    }

    static List<(Rect Shares, Rect Area)> PiecesOf(Image image)
    {
        using var box = new Sandbox((scene, _) => scene.Add(image.Sized(400, 200).Left().Top()));
        var canvas = new PieceRecorder();
        box.Draw(canvas);
        return canvas.Pieces;
    }

    /// <summary>Every picture is 100 wide and high.</summary>
    sealed class PieceRecorder : BlankCanvas
    {
        public List<(Rect Shares, Rect Area)> Pieces { get; } = [];

        public override Vector2 SizeOf(string art) => new(100);

        public override void Piece(string art, Rect shares, Rect area, Colour tint) => Pieces.Add((shares, area));
    }
}
