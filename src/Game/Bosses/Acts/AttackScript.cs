namespace Skyneck.Bosses;

/// <summary>A fixed pattern of damage zones. It does not wait for its last zones to strike.</summary>
public sealed record AttackScript(string Name, IReadOnlyList<Volley> Volleys) : Act(Name)
{
    public override Hint Hint => Hints.Dodge;

    public override IEnumerable<Wait> Play(Gimmick stage)
    {
        var arena = stage.Scene.One<BossSceneManager>();
        foreach (var volley in Volleys)
        {
            foreach (var (kind, at) in volley.Zones)
                arena.DamageZoneSpawn(kind, at);
            if (volley.Caption is { } caption)
                stage.Say(caption);
            yield return Wait.Seconds(volley.Wait);
        }
    }
}
