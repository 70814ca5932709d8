/*
 * Deals landmarks to 144 cells and checks that all three kinds turn up without touching their
 * like.
 */
using Skyneck.Director;

namespace Skyneck.Tests;

public class ScatterGridTests
{
    [Fact]
    public void Every_landmark_turns_up_but_never_beside_its_twin()
    {
        string[] kinds = ["pond", "puddle", "planks"];
        var cells = (from x in Enumerable.Range(-6, 12) from y in Enumerable.Range(-6, 12) select (X: x, Y: y)).ToList();

        var dealt = cells.ToLookup(cell => MapTable.Landmarks.Shuffled(6).Deal(cell, kinds));

        Assert.All(kinds, kind => Assert.NotEmpty(dealt[kind]));
        // The cell finds itself too, so Single means that none of its neighbours holds the same
        // kind.
        Assert.All(kinds, kind => Assert.All(dealt[kind], cell =>
            Assert.Single(dealt[kind], other => Math.Abs(other.X - cell.X) <= 1 && Math.Abs(other.Y - cell.Y) <= 1)));
    }
}
