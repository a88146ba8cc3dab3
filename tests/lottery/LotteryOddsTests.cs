using Lottery;

namespace Quoxvale.Tests.LotteryTests;

public class LotteryOddsTests
{
    [Fact]
    public void The_odds_tighten_at_level_eight_and_follow_a_model_from_the_next_run()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.ReachLobby();
            Assert.InRange(WinningShare(), 0.29, 0.31);
            PlayerGD.w.PlayerLevel = 8;
            Assert.InRange(WinningShare(), 0.19, 0.21);
        });

        var tightOnceRich = new string('1', 53) + "22";
        var alternating = new string('1', 10) + new string('2', 31) + new string('1', 11) + "222";
        var alwaysTight = new string('2', 55);
        var models = Enumerable.Range(1, 20).Select(seed => save.Play(PayOutTypes, new() { Seed = seed })).Distinct().Take(3);
        Assert.Equal([tightOnceRich, alternating, alwaysTight], models.Order().ToList());
    }

    [Fact]
    public void A_round_of_the_bags_pays_their_fixed_total() => Play.Run(game =>
    {
        game.ReachLobby();
        // The last hundred win types in the bag are all of the leanest kind, and use up one bag of multiples.
        var wins = Enumerable.Range(0, 100).Select(_ => LotteryDefine.GetWinTimes_1(LotteryDefine.Level)).ToList();
        game.Step(31);

        Assert.Equal((30, 60), (wins.Count(times => times > 0), wins.Sum()));
        Assert.Equal(200, StoredJson.Read<List<byte>>("datakey_209_1")!.Count);
    });

    /// <summary>The types of 55 draws: 52 with twice the first draw's coins, one with a coin more, and one with none.</summary>
    static string PayOutTypes(GameDriver game)
    {
        game.ReachLobby();
        long[] balances = [1000, .. Enumerable.Repeat(2000, 52), 2001, 0];
        return string.Concat(balances.Select(coins =>
        {
            PlayerGD.w.CoinCount = coins;
            LotteryDefine.DoGetWinTimes_2_Init(LotteryDefine.Level);
            return LotteryDefine.NowPayOutType;
        }));
    }

    static double WinningShare() => Enumerable.Range(0, 20_000).Average(_ => LotteryDefine.NowWinTimes > 0 ? 1 : 0);
}
