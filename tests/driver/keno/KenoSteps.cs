using System.Reflection;
using ExcelReadCode;
using ExcelReader;
using Keno;

namespace Quoxvale.Driver;

/// <summary>The shipped keno levels.</summary>
public enum KenoLevel { Classic = 1, Jackpot, Bonus, FourTimes, FourCards, TenCards }

public static class KenoSteps
{
    extension(GameDriver game)
    {
        public KenoGameContentCtrl Keno => KenoGameContentCtrl.I;

        public void EnterKeno(KenoLevel level = KenoLevel.Classic, long? coins = null)
        {
            game.ReachLobby();
            game.SetWealth(coins);
            game.OpenTile(QXVGameType.Keno, (int)level);
        }

        /// <summary>Enters a level after giving it another number of cards.</summary>
        public void EnterKeno(KenoLevel level, int cards, long? coins = null)
        {
            game.ReachLobby();
            LevelRow(level).CardCount = cards;
            game.EnterKeno(level, coins);
        }

        /// <summary>Turns the many-card board's pages of card buttons, by its arrows, until the card's is in view, and clicks it.</summary>
        public void ChooseKenoCard(int card)
        {
            var tab = game.Find("Tabs/CardButtons")!.Children.SelectMany(page => page.Children).ElementAt(card);
            var pager = tab.GetInParents<Pager>()!;
            var page = tab.Parent!.SiblingIndex;
            while (pager.Page != page)
                game.Click(pager.Page < page ? "Tabs/Next" : "Tabs/Previous");
            game.WaitUntil(() => tab.Parent.AnchoredPosition.X == 0, what: "the page to come to rest");
            game.Click(tab);
        }

        /// <summary>Taps numbers on the big card, or on one of the four small ones.</summary>
        public void MarkKeno(IEnumerable<int> numbers, int card = 0)
        {
            foreach (var number in numbers)
            {
                var cells = game.Keno.CardsCtrl.Node.GetAllInChildren<KenoGridCtrl>().SelectMany(grid => grid.AllNodes);
                game.ClickAt(cells.Where(cell => cell.number == number).ElementAt(card).nodeObj!.Position);
            }
        }

        public void ChooseKenoBet(int value)
        {
            game.Click("BetCount");
            game.Wait(0.6f);
            game.Click(game.Find("BetSelectList")!.Children[Array.IndexOf(GameConfig.KenoBetNumbers, value)]);
            game.WaitUntilGone("BetSelect");
        }

        /// <summary>Has a coming round draw these numbers last, after the highest others. Each call rigs one more round.</summary>
        public void RigKenoDraw(params int[] numbers) => game.Keno.Node.GetOrAdd<RiggedDraws>().Draws.Enqueue(
            [.. Enumerable.Range(1, KenoCF.NumberCount).Except(numbers).Concat(numbers).TakeLast(KenoCF.DrawCount)]);

        /// <summary>
        /// Has the next draw deal the balls of the first seed whose draw is wanted, and returns them; the round owes what they win from
        /// its first save. Other things draw on chance as the frames pass, so every frame starts from that seed until the draw has begun;
        /// a draw that comes out otherwise fails the play.
        /// </summary>
        public List<int> SeedKenoDraw(Func<List<int>, bool> wanted)
        {
            var (seed, draw) = Enumerable.Range(0, 1_000_000).Select(candidate =>
            {
                SeedShuffles(candidate);
                return (candidate, CallNumberManager.Draw(1, KenoCF.NumberCount, KenoCF.DrawCount));
            }).First(candidate => wanted(candidate.Item2));
            void Reseed()
            {
                if (game.Keno.GameState != KenoGameState.CallNumber)
                {
                    SeedShuffles(seed);
                    return;
                }
                game.Stepped -= Reseed;
                if (!CallNumberManager.I.willCallNumbers.SequenceEqual(draw))
                    throw new DriverException($"The draw of seed {seed} came out otherwise: something else drew on chance in its frame.");
            }
            SeedShuffles(seed);
            game.Stepped += Reseed;
            return draw;
        }

        public void FinishKenoDraw()
        {
            game.WaitUntil(() => game.Keno.GameState == KenoGameState.CallNumber);
            game.WaitUntil(() => game.Keno.GameState == KenoGameState.CallNumberFinish);
        }

        public void PlayKenoRound()
        {
            game.Click("StartAndStop");
            game.FinishKenoDraw();
        }

        public void StartKenoAutoPlay()
        {
            var start = game.Find("StartAndStop")!.Position;
            game.Press(start);
            game.WaitUntil(() => game.Keno.IsAutoRun || game.IsShown("GameChargeUI"));
            game.Release(start);
        }
    }

    /// <summary>
    /// Starts the games' shuffling generator again from a seed. It is made once a run, so its field cannot be given another; the state
    /// inside it can.
    /// </summary>
    static void SeedShuffles(int seed)
    {
        var generator = (Random)typeof(RandomHelper).GetField("sRandom", BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        var state = typeof(Random).GetField("_impl", BindingFlags.NonPublic | BindingFlags.Instance)!;
        state.SetValue(generator, state.GetValue(new Random(seed)));
    }

    /// <summary>The table's row of a level, which a play may change before it enters the level.</summary>
    public static KenoGameLevelConfig LevelRow(KenoLevel level) =>
        TableDataMannager.I.GetTableRowDatas<KenoGameLevelConfig>(KenoCF.ExcelConfigName)!.Find(row => row.Level == (int)level)!;

    /// <summary>
    /// Swaps a dealt draw in the update phase, which comes before its first ball leaves, and has the round owe what the new draw wins,
    /// as the deal did for the old one.
    /// </summary>
    sealed class RiggedDraws : Component
    {
        public Queue<List<int>> Draws { get; } = new();

        protected override void Update()
        {
            if (CallNumberManager.I.SurplusCount != KenoCF.DrawCount || !Draws.TryDequeue(out var draw))
                return;
            CallNumberManager.I.ResetNumbers(draw, null);
            KenoGameContentCtrl.I.OweDrawnRound();
        }
    }
}
