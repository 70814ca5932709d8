using static Skyneck.Director.Creatures;
using static Skyneck.Director.Rank;

namespace Skyneck.Director;

/// <summary>
/// Who fills the slots that the waves call for, from slot 1 on. Tricksters go where the waves send few. Carriers drop a
/// carrot each. In each of the first ten stages a slot of the first minutes has them, so that even a try that is soon
/// lost pays for a stat or two to whoever walks over to pick them up, and no clear pays much more than one of the stage
/// after; these leave their orb as well, so that nobody levels slower for them. Later stages have a few where the waves
/// send fewest. The first stage's aliens shoot only in its last minute.
/// </summary>
public static class Casts
{
    static readonly Dictionary<int, Role[]> ByStage = new()
    {
        [1] =
        [
            OpeningCarrier(Bat), Bat.As(Two), Bat.As(Three), .. Tiger.Tiers,
            Alien.As(One), Alien.As(One), Alien.As(Three), .. Horse.Tiers,
        ],
        [2] =
        [
            .. Bat.Tiers, Cow.As(One), Cow.As(Two), Alien.As(Three), Alien.As(Two), Fawn.As(Two), Fawn.As(Three),
            OpeningCarrier(Rat), Rat.As(Two), Rat.As(Three),
        ],
        [3] =
        [
            .. Umbrella.Tiers, OpeningCarrier(Hare), Hare.As(Two), Hare.As(Three), Hare.As(One), Robot.As(Two), Robot.As(Three),
            .. Pig.Tiers,
        ],
        [4] =
        [
            OpeningCarrier(Rat), Rat.As(Two), Rat.As(Three), OpeningCarrier(Rat), Bear.As(One), Bear.As(Two),
            .. Rider.Tiers, .. Orange.Tiers,
        ],
        [5] = [OpeningCarrier(Bat), Umbrella.As(Two), Umbrella.As(Three), .. Mermaid.Tiers, .. Rider.Tiers, .. Tiger.Tiers],
        [6] = [.. Fawn.Tiers, .. Lion.Tiers, OpeningCarrier(Hare), Clown.As(Two), Clown.As(Three), .. Robot.Tiers],
        [7] =
        [
            .. Bear.Tiers, .. Horse.Tiers, OpeningCarrier(Hare), Cerberus.As(Two), Cerberus.As(Three), Cerberus.As(One),
            Anemone.As(One), Mermaid.As(Three),
        ],
        [8] =
        [
            Rat.As(One), OpeningCarrier(Bat), OpeningCarrier(Bat), Bat.As(One), Pig.As(One), Bat.As(Two), Orange.As(One),
            Broccoli.As(One), Alien.As(Two), Orange.As(Two), Hare.As(Carrier), Cow.As(Two), Dragonfly.As(One), Bat.As(Three),
            Pig.As(Two), Rider.As(Two), Alien.As(Three), Orange.As(Three), Cow.As(Three), Dragonfly.As(Three),
        ],
        [9] =
        [
            Hare.As(One), Dragonfly.As(Two), Mermaid.As(One), Cerberus.As(Three), Anemone.As(Two),
            OpeningCarrier(Hare), Lion.As(Three), Hare.As(Three),
        ],
        [10] = [Bird.As(One), Penguin.As(One), OpeningCarrier(Bat), Bird.As(Two), Penguin.As(Three), Bat.As(One), Bat.As(Three)],

        [11] = [.. Bat.Tiers, .. Tiger.Tiers, .. Horse.Tiers, Alien.As(One), Alien.As(Two), Cerberus.As(Three)],
        [12] = [.. Bat.Tiers, .. Cow.Tiers, .. Fawn.Tiers, Rat.As(One), Rat.As(Two), Alien.As(Three)],
        [13] = [.. Umbrella.Tiers, .. Hare.Tiers, .. Robot.Tiers, .. Pig.Tiers],
        [14] = [.. Rat.Tiers, .. Bear.Tiers, .. Orange.Tiers, .. Rider.Tiers],
        [15] = [.. Umbrella.Tiers, .. Rider.Tiers, .. Mermaid.Tiers, .. Tiger.Tiers],
        [16] = [.. Fawn.Tiers, .. Lion.Tiers, .. Clown.Tiers, Robot.As(One), Hare.As(Carrier), Robot.As(Three)],
        [17] = [.. Bear.Tiers, .. Horse.Tiers, .. Cerberus.Tiers, Anemone.As(One), Mermaid.As(Two), Mermaid.As(Three)],
        [18] =
        [
            Rat.As(One), Alien.As(One), Mermaid.As(One), Dragonfly.As(Two), Pig.As(One), Orange.As(One),
            Alien.As(Two), Cow.As(Two), Pig.As(Three), Dragonfly.As(Three), Orange.As(Three), Cow.As(Three),
        ],
        [19] =
        [
            Hare.As(One), Dragonfly.As(One), Clown.As(One), Hare.As(Carrier), Anemone.As(One), Cow.As(Two),
            Mermaid.As(Two), Cerberus.As(Two), Clown.As(Three), Lion.As(Three), Hare.As(Three), Dragonfly.As(Two),
        ],
        [20] =
        [
            Bat.As(One), Bird.As(One), Penguin.As(One), Rat.As(Carrier), Penguin.As(Two), Broccoli.As(Three),
            Penguin.As(Three), Bat.As(Three), Robot.As(Two), Bat.As(Two), Bird.As(Three), Cerberus.As(Three),
        ],
    };

    public static IReadOnlyList<Role> Of(int stage) => ByStage[stage];

    /// <summary>A carrier of the first minutes, which leaves its orb beside its carrot.</summary>
    static Role OpeningCarrier(Creature creature) => creature.As(Carrier) with { KeepsOrb = true };
}
