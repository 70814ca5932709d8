namespace Skyneck.Pets;

/// <summary>Something that a pet releases, with what its description needs to know.</summary>
/// <param name="Power">The damage of a hit at the player's starting attack; 0 if it only brings a status.</param>
public sealed record PetShot(string Noun, Template Template, string Tag, float Power)
{
    /// <summary>How wide a blast or a cloud is, in units.</summary>
    public float Width { get; init; }

    public bool Pierces { get; init; }

    /// <summary>What it does to those it meets, in a line.</summary>
    public string Describe() => string.Join("・", Traits());

    IEnumerable<string> Traits()
    {
        if (Power > 0)
            yield return $"いりょく{Numbers.Short(Power)}";
        if (Width > 0)
            yield return $"範囲{Numbers.Short(Width)}m";
        if (Pierces)
            yield return "かんつう";
        switch (HitTags.Of(Tag)?.Status)
        {
            case Status.Stop:
                yield return "敵を止める";
                break;
            case Status.Poison:
                yield return "じわじわダメージ";
                break;
            case Status.Carrot:
                yield return "敵をニンジンにする";
                break;
        }
    }
}
