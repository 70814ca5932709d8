using Skyneck.Pets;
using Skyneck.Shell;
using Skyneck.Shell.Climb;

namespace Skyneck.Dev;

/// <summary>
/// One thing that a player pays for, or is paid for, and what the price tables say it does to the ledger.
/// Whatever the game chose at random (which pets hatched) is taken from what it saved, as far as the tables allow.
/// </summary>
public abstract record Deal(string Name)
{
    /// <summary>The ledger that this payment should leave, from the one before it.</summary>
    public abstract Ledger Expect(Ledger before, Ledger after);

    /// <summary>Nothing that counts changes: a new scene, or a new day's shop.</summary>
    public sealed record Arrival() : Deal("arrival")
    {
        // A new day clears what the shop sold the day before.
        public override Ledger Expect(Ledger before, Ledger after) => PetPool.Normal.Pets.Select(Ledger.Bought)
            .Aggregate(before, (expected, name) => after[name] < before[name] ? expected.With(name, after[name]) : expected);
    }

    /// <summary>One egg or ten, from a pool; the free one costs nothing but the day's use.</summary>
    public sealed record Draw(PetPool Pool, int Draws, int Price)
        : Deal(Price == 0 ? "free draw" : $"{(Pool == PetPool.Gold ? "gold" : "normal")} {(Draws > 1 ? "ten-draw" : "draw")}")
    {
        public override Ledger Expect(Ledger before, Ledger after)
        {
            if (Price == 0 ? before[Ledger.FreeDraw] == 1 : before[Ledger.Gold] < Price)
                return before;
            var expected = Price == 0 ? before.With(Ledger.FreeDraw, 1) : before.Add(Ledger.Gold, -Price);
            var hatched = Pool.Pets.Select(pet => (pet.PetName, More: after[pet.PetName] - before[pet.PetName])).ToList();
            // What did not hatch shows as owed.
            return hatched.All(pet => pet.More >= 0) && hatched.Sum(pet => pet.More) == Draws
                ? hatched.Aggregate(expected, (ledger, pet) => ledger.Add(pet.PetName, pet.More))
                : expected.Add($"{Pool.Title} pets owed", Draws);
        }
    }

    /// <summary>One of the day's four pets. Which one is read from the mark that the purchase leaves.</summary>
    public sealed record ShopPet() : Deal("daily shop pet")
    {
        public override Ledger Expect(Ledger before, Ledger after)
        {
            var bought = PetPool.Normal.Pets.Where(pet => before[Ledger.Bought(pet)] == 0 && after[Ledger.Bought(pet)] == 1).ToList();
            if (bought is not [var pet] || before[Ledger.Gold] < Goods.DailyPet)
                return before;
            return before.Add(Ledger.Gold, -Goods.DailyPet).With(Ledger.Bought(pet), 1).Add(pet.PetName, 1);
        }
    }

    public sealed record Exchange(Shell.Exchange Offer) : Deal("carrot exchange")
    {
        public override Ledger Expect(Ledger before, Ledger after) => before[Ledger.Gold] < Offer.Price
            ? before
            : before.Add(Ledger.Gold, -Offer.Price).Add(Ledger.Carrot, Offer.Carrots);
    }

    public sealed record StatLevel(Stat Stat) : Deal("stat level")
    {
        public override Ledger Expect(Ledger before, Ledger after)
        {
            var total = StatTable.Stats.Sum(stat => before[Ledger.LevelOf(stat)]);
            var price = StatTable.Price((int)total);
            if (before[Ledger.Carrot] < price || total >= StatTable.TotalCap((int)before[Ledger.GiraffeLevel]))
                return before;
            return before.Add(Ledger.Carrot, -price).Add(Ledger.SpentOnLevels, price).Add(Ledger.LevelOf(Stat), 1);
        }
    }

    public sealed record StatReset() : Deal("stat reset")
    {
        public override Ledger Expect(Ledger before, Ledger after)
        {
            var refund = before[Ledger.SpentOnLevels];
            if (before[Ledger.Gold] < StatTable.ResetPrice || refund <= 0)
                return before;
            return StatTable.Stats.Aggregate(
                before.Add(Ledger.Gold, -StatTable.ResetPrice).Add(Ledger.Carrot, refund).With(Ledger.SpentOnLevels, 0),
                (ledger, stat) => ledger.With(Ledger.LevelOf(stat), 1));
        }
    }

    /// <summary>A tap of the climb's button, at the price of its stretch; a level's milestone gives gold carrots.</summary>
    public sealed record ClimbTap() : Deal("climb tap")
    {
        public override Ledger Expect(Ledger before, Ledger after)
        {
            var taps = (int)before[Ledger.ClimbTaps];
            var stretch = Stretches.All.LastOrDefault(stretch => Way.TapsBefore(stretch) <= taps) ?? Stretches.All[0];
            if (before[Ledger.Carrot] < stretch.Cost)
                return before;
            var expected = before.Add(Ledger.Carrot, -stretch.Cost).Add(Ledger.ClimbTaps, 1);
            foreach (var milestone in Way.Milestones.Where(milestone => Way.Past(milestone).Taps == taps + 1 && milestone.Level is not null))
                expected = expected.With(Ledger.GiraffeLevel, milestone.Level!.Value).Add(Ledger.Gold, Stretches.Gift);
            return expected;
        }
    }

    public sealed record Fusion(Pet Pet) : Deal("fusion")
    {
        public override Ledger Expect(Ledger before, Ledger after) => before[Pet.PetName] < 2 || Pet.Next is not { } next
            ? before
            : before.Add(Pet.PetName, -2).Add(next.PetName, 1);
    }

    public sealed record Sale(Pet Pet) : Deal("sale")
    {
        public override Ledger Expect(Ledger before, Ledger after) => before[Pet.PetName] < 1
            ? before
            : before.Add(Pet.PetName, -1).Add(Ledger.Carrot, Pet.Price);
    }
}
