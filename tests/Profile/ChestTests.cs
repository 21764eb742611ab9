/*
 * Checks the chests from their shipped configuration to the rewards in the player's hands. The
 * first test reads config/chests.json itself, the next two build GachaChestConfigController
 * directly for mappings and lookups, and the last merges and claims rewards in a running game
 * through Registry. The static using lets reward kinds such as Gold be written bare.
 */
using static FenwaDrift.Game.Profile.GachaChestItemTypes;

namespace FenwaDrift.Tests.Profile;

public class ChestTests
{
    private static GachaChestController Chests => Registry.GachaChestController;

    [Fact]
    public void EveryShippedChestHasItsOwnArtAndPlainRewardsThatGrowWithRank()
    {
        var catalogue = Assets.ReadRecord<GachaChestCatalogue>("config/chests.json");
        // The default chest goes last, so the indexes of the others are their places in the
        // catalogue, which the rank pairs below rely on.
        GachaChestConfig[] all = [.. catalogue.Chests, catalogue.DefaultChest!];
        GachaChestItemTypes[] plain = [Gold, Energy, InfiniteEnergy, Hammer, Freeze, Magnet];

        // One chest for each type, in the order of the enum's values. A type added without a
        // chest, or a chest out of place, fails here.
        Assert.Equal(Enum.GetValues<GachaChestTypes>(), catalogue.Chests.Select(chest => chest.GachaChestType));
        var art = all.SelectMany(chest => new[] { chest.GachaChestSpriteMedium!, chest.GachaChestOpenedSpriteMedium! })
            .ToArray();
        Assert.Distinct(art);
        Assert.All(art, sprite => Assert.True(sprite.Size.X > 0));
        foreach (var rewards in all.Select(chest => chest.GachaChestClaimRewardData))
        {
            Assert.NotEmpty(rewards);
            Assert.Distinct(rewards.Select(reward => reward.ItemType));
            Assert.All(rewards, reward => Assert.True(reward.Amount > 0 && plain.Contains(reward.ItemType)));
        }
        // Two separate ladders: chests 0 to 5 grow richer upwards, while 8, 7, 6 grow richer
        // downwards. Gold must rise at each step, whereas the other kinds may stay level but not
        // fall.
        foreach (var (poorer, richer) in new[] { (0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (8, 7), (7, 6) })
        {
            Assert.True(AmountIn(richer, Gold) > AmountIn(poorer, Gold));
            Assert.All(plain, kind => Assert.True(AmountIn(richer, kind) >= AmountIn(poorer, kind)));
        }

        // A kind the chest does not hold counts as 0. A richer chest may therefore add a kind, but
        // may not drop one that the poorer chest pays.
        int AmountIn(int chest, GachaChestItemTypes kind) =>
            all[chest].GachaChestClaimRewardData.Find(reward => reward.ItemType == kind)?.Amount ?? 0;
    }

    [Fact]
    public void EveryPassAndRingTossItemMapsToItsNamesakeAndBack()
    {
        var catalogue = new GachaChestConfigController();

        // None is left out because it names no item. Going there and back catches two kinds that
        // map to the same item, which a one-way check of numbers could miss.
        foreach (var kind in Enum.GetValues<FenwaPassItemTypes>().Except([FenwaPassItemTypes.None]))
        {
            var item = catalogue.GetGachaChestItemType(kind);
            Assert.Equal(($"{kind}", kind), ($"{item}", catalogue.GetFenwaPassItemType(item)));
        }
        foreach (var kind in Enum.GetValues<RingTossItemTypes>().Except([RingTossItemTypes.None]))
        {
            var item = catalogue.GetGachaChestItemType(kind);
            // The shared enum marks some ring toss items with a "RingToss" prefix, which is
            // removed before the names are compared.
            Assert.Equal(($"{kind}", kind), ($"{item}".Replace("RingToss", ""), catalogue.GetRingTossItemTypes(item)));
        }
    }

    [Fact]
    public void ARepeatedChestHoldsBothListsAndAMissingOneHoldsNothing()
    {
        // Neither chest is given a type, and both are found under Silver1. The amounts 1, 2 and 3
        // tell in the results which chest a reward came from.
        GachaChestConfig first = new() { GachaChestClaimRewardData = [new(Gold, 1)] };
        GachaChestConfig second = new() { GachaChestClaimRewardData = [new(Gold, 2)] };
        GachaChestConfig fallback = new() { GachaChestClaimRewardData = [new(Gold, 3)] };
        var catalogue = new GachaChestConfigController(new() { Chests = [first, second], DefaultChest = fallback });

        Assert.Same(first, catalogue.GetGachaChestConfigByGachaChestType(GachaChestTypes.Silver1));
        Assert.Equal(
            [1, 2],
            catalogue.GetChestClaimRewardData(GachaChestTypes.Silver1).Select(reward => reward.Amount)
        );
        // The fallback serves the look of a missing chest but not its content: its configuration
        // is returned, yet its reward of 3 is not paid.
        Assert.Same(fallback, catalogue.GetGachaChestConfigByGachaChestType(GachaChestTypes.Gold3));
        Assert.Empty(catalogue.GetChestClaimRewardData(GachaChestTypes.Gold3));
    }

    [Fact]
    public void RewardsAreMergedInOrderAndGrantedByKind()
    {
        using var game = TestGame.Start();
        // Energy drops from the starting 5 to 1, so the reward of 2 has room to count and ends at
        // 3.
        Registry.EnergyController.ConsumeEnergy(4, EnergyChangeReasons.LevelEnter);
        var claims = 0;
        Chests.OnGachaChestRewardsClaimed += () => claims++;

        // Gold comes twice: 50 and 25 become one reward of 75 at the place of the first, which
        // leaves seven of the eight.
        var merged = Chests.GetMergedGachaChestRewardData([
            new(Gold, 50),
            new(Hammer, 1),
            new(Gold, 25),
            new(Freeze, 2),
            new(Magnet, 3),
            new(InfiniteEnergy, 900),
            new(Energy, 2),
            new(BonusBank, 7),
        ]);
        merged.ForEach(Chests.ClaimGachaChestFreeReward);

        Assert.Equal([75, 1, 2, 3, 900, 2, 7], merged.Select(reward => reward.Amount));
        var user = game.StoredUser;
        // Each total is the starting amount plus the reward: 1000 + 75 gold, 2 + 1 hammers, 2 + 2
        // freezes, 2 + 3 magnets.
        Assert.Equal(
            (1075, 3, 4, 5, 3),
            (user.GoldAmount, user.HammerAmount, user.FreezeAmount, user.MagnetAmount, user.EnergyAmount)
        );
        // The claim event is raised once for each of the seven merged rewards, BonusBank included.
        // The game is not run in between, so the 900 seconds are still whole.
        Assert.Equal((900, 7), (Registry.EnergyController.GetRemainingSecondsToEndInfiniteEnergy(), claims));
    }
}
