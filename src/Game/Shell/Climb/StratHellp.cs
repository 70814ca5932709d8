namespace Skyneck.Shell.Climb;

/// <summary>A developer's button: it skips the climb as far as Mars, for nothing and without the levels on the way.</summary>
public sealed class StratHellp : Component
{
    public void OnLoad()
    {
        var mars = Way.Flagged("158565598km");
        var past = Way.Past(mars);
        if (Way.Past(Saves.LastMilestone()).Taps >= past.Taps)
            return;
        foreach (var milestone in Way.Milestones.TakeWhile(milestone => milestone != mars).Append(mars))
            if (milestone.Flag is { } flag)
                Saves.Save(flag, true);
        Saves.Save(Keys.StringKey, past.Height.ToString());
        Scene.Load(SceneNames.Giraffe);
    }
}
