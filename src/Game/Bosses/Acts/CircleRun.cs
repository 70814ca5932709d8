namespace Skyneck.Bosses;

/// <summary>The run from circle to circle that the memory and order puzzles end in: a bite every three seconds.</summary>
static class CircleRun
{
    const float RunSeconds = 2;
    const float BiteSeconds = 0.5f;

    /// <param name="firstRun">The time to reach the first circle before its shield shows.</param>
    public static IEnumerable<Wait> Along(Gimmick stage, IEnumerable<GimmickClear> route, float firstRun, bool silently = false)
    {
        foreach (var (leg, circle) in route.Index())
        {
            yield return Wait.Seconds(leg == 0 ? firstRun : RunSeconds);
            foreach (var wait in stage.BiteAround(circle, silently))
                yield return wait;
            yield return Wait.Seconds(BiteSeconds);
            stage.Props.Bite.SwitchOff();
            circle.Sield.SwitchOff();
        }
    }
}
