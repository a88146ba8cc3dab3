/*
 * Reads tickets as a player would, from their printed numbers, words and icons, and compares the
 * sum with the prize that RigTicket returns. Match tickets add up their items, the special cover
 * and the bonus game, while bingo tickets are scored by the shapes completed on their cards. The
 * helpers work from the nodes on the screen, so a wrongly printed label fails even if the payment
 * is right.
 */
using Lottery;

namespace Quoxvale.Tests.LotteryTests;

/// <summary>What a ticket pays is what a player can read off it.</summary>
public class TicketPrizeTests
{
    /// <summary>
    /// Words and multiples are paired by position, so the two arrays must keep the same order.
    /// </summary>
    static readonly string[] MultipleWords = ["two", "five", "ten", "twenty", "fifty"];
    static readonly int[] Multiples = [2, 5, 10, 20, 50];

    [Theory]
    [InlineData(1, 10)]
    [InlineData(6, 15)]
    [InlineData(4, 30)]
    public void A_match_ticket_prints_and_pays_the_drawn_multiple(int level, int numberCount) => Play.Run(game =>
    {
        game.EnterLottery(level);
        for (var times = 0; times <= 200; times++)
        {
            var pay = game.RigTicket(times);
            var winning = game.FindAll("WinNumberItem").ConvertAll(item => Printed(item, "Number"));
            var items = game.FindAll("YouNumberItem");
            var bonusGame = game.FindAll("BounsItem").Sum(BonusPrize);
            var read = items.Sum(item => Prize(item, winning)) + game.FindAll("SpecilCover").Sum(BonusPrize);

            Assert.Equal(numberCount, items.Count);
            // The drawn multiple covers the items and the special cover. The bonus game comes on
            // top, so it is added only in the next check.
            Assert.Equal((long)times * LotteryDefine.Level.BetCount, read);
            Assert.Equal(read + bonusGame, pay);
        }
    }, new() { FrameRate = 15 });

    [Fact]
    public void The_bingo_ticket_pays_the_shapes_on_its_cards_and_its_cover() => Play.Run(game =>
    {
        game.EnterLottery(3);
        HashSet<int> cardPays = [];
        for (var ticket = 0; ticket < 150; ticket++)
        {
            var pay = game.RigTicket(ticket % 25);
            var calls = game.FindAll("CallNumberItem").ConvertAll(item => Printed(item, "Number"));
            var cards = game.FindAll("LotteryPlay3PlanePrefab").ConvertAll(card => CardMultiple(card.Require("Grid").Children, calls));
            cardPays.UnionWith(cards);

            // Calls 1 to 15 give column 0, 16 to 30 column 1 and so on. Repeated calls drop out
            // first, so a double would lower a count.
            Assert.Equal([5, 4, 4, 4, 4], calls.Distinct().CountBy(call => (call - 1) / 15).Select(column => column.Value));
            Assert.Equal(cards.Sum() * LotteryDefine.Level.BetCount + BonusPrize(game.Find("SpecilCover")), pay);
        }
        Assert.Superset(new HashSet<int> { 0, 1, 3, 7 }, cardPays);
    }, new() { FrameRate = 15 });

    [Fact]
    public void The_bonus_game_is_rare_and_its_prize_does_not_wrap() => Play.Empty(_ =>
    {
        // 999 × 3,000,000 = 2,997,000,000 is more than an int can hold, so the prize is right only
        // if it is multiplied as a long.
        LotteryDefine.LotteryLevelConfig = new() { BetCount = 3_000_000, MaxBetTime = 20, BounsIndex = 5 };
        var won = Enumerable.Range(0, 20_000).Select(_ => LotteryContentPlay4UICtrl.CreteBounsNumber(999))
            .Where(icons => icons.Exists(icon => icon.BounsIndex == 5)).ToList();

        Assert.InRange(won.Count, 8, 36);
        Assert.Equal(2_997_000_000, LotteryGameMainUICtrl.GetLotteryNumbersRewards([won[0][0]]));
        Assert.Equal(10, won[0].DistinctBy(icon => icon.BounsIndex).Count());
    });

    [Theory]
    [InlineData(-7, "seven")]
    [InlineData(20, "twenty")]
    [InlineData(45, "forty-five")]
    [InlineData(105, "one hundred-five")]
    public void Numbers_are_spelt(int number, string words) => Assert.Equal(words, NumberEnglish.Get(number));

    static long Printed(Node item, string label) => long.Parse(item.Require<Label>(label).Text);

    /// <summary>
    /// A visible number pays its printed reward if it was called. Otherwise the item shows a word:
    /// "five TIMES" over 50 pays 250. An unknown word gives index -1 and throws.
    /// </summary>
    static long Prize(Node item, List<long> winning)
    {
        if (item.Require("Number").Active)
            return winning.Contains(Printed(item, "Number")) ? Printed(item, "RwardsCount") : 0;
        var word = item.Require<Label>("NumberEnglish").Text.Replace(" TIMES", "");
        return Multiples[Array.IndexOf(MultipleWords, word)] * Printed(item, "RwardsCount");
    }

    static long BonusPrize(Node item) =>
        item.Require<Image>("DoubleIcon").Sprite!.Name == $"{LotteryDefine.Level.BounsIndex}" ? Printed(item, "RwardsCount") : 0;

    /// <summary>
    /// Cells run row by row, 0 to 24. A row or column pays 1, the four corners 3 and both diagonals
    /// together 4. The diagonals contain the corners, so that cross pays at least 7.
    /// </summary>
    static int CardMultiple(IReadOnlyList<Node> cells, List<long> calls)
    {
        var lines = Enumerable.Range(0, 5).Sum(i => Pays(1, Line(5 * i, 1)) + Pays(1, Line(i, 5)));
        return lines + Pays(3, [0, 4, 20, 24]) + Pays(4, [.. Line(0, 6), .. Line(4, 4)]);

        static int[] Line(int start, int step) => [.. Enumerable.Range(0, 5).Select(i => start + i * step)];

        int Pays(int times, int[] shape) =>
            shape.All(i => cells[i].Require("FreeIcon").Active || calls.Contains(Printed(cells[i], "Number"))) ? times : 0;
    }
}
