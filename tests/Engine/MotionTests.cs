/*
 * Checks how a Motion component's pose follows a move while it runs, after its time is up and when
 * it is switched off.
 */
namespace Skyneck.Tests;

public class MotionTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 90)]
    public void A_triggered_move_ends_by_itself_and_a_switched_one_holds_its_last_pose(bool switched, float afterwards)
    {
        var motion = new Motion { Moves = new Dictionary<string, Move> { ["turn"] = new(1, t => Pose.Rest with { Angle = 90 * t }) } };
        using var box = new Sandbox((scene, _) => scene.Place(motion));

        if (switched)
            motion.Set("turn", true);
        else
            motion.Trigger("turn");

        // Half of the one-second move, at 60 steps a second: 90 * 0.5 = 45.
        box.Step(30);
        Assert.Equal(45, motion.Pose.Angle, 0.01f);
        box.Step(60);
        Assert.Equal(afterwards, motion.Pose.Angle);
        motion.Set("turn", false);
        Assert.Equal(0, motion.Pose.Angle);
    }
}
