using Skyneck.Pets;

namespace Skyneck.Shell;

/// <summary>What each reward button grants: three gifts at home, and two offers on a battle's result panels.</summary>
static class Rewards
{
    public static RewardButton CarrotRewarded(Scene home) => new(() => home.One<PetSave>().ShowRewardedCarrot());

    public static RewardButton GCarrotRewarded(Scene home) => new(() => home.One<GoldCarrotManager>().ShowRewardedGoldCarrot());

    public static RewardButton NPetRewarded(Scene home) => new(() => home.One<GoldCarrotManager>().OpenFreeN());

    public static RewardButton DoubleRewarded(Scene battle) => new(() => battle.One<CarrotCount>().Double());

    public static RewardButton RebornRewarded(Scene battle) => new(() => battle.One<Player>().Reborn());
}
