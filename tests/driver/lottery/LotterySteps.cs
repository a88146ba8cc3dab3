using Lottery;

namespace Quoxvale.Driver;

/// <summary>The way to a scratch ticket, and through one.</summary>
public static class LotterySteps
{
    public const string Check = "Buttons/CheckCard";
    public const string Next = "Buttons/NextCard";
    public const string FastScratch = "Buttons/FastScratch";

    extension(GameDriver game)
    {
        public LotteryGameMainUICtrl EnterLottery(int level, long? coins = null)
        {
            game.ReachLobby();
            game.SetWealth(coins);
            game.OpenTile(QXVGameType.Lottery, level);
            game.WaitForTicket();
            return LotteryGameMainUICtrl.I!;
        }

        public void WaitForTicket() => game.WaitUntil(() => LotteryGameMainUICtrl.I is { IsTicketReady: true }, what: "the ticket");

        /// <summary>Lays the unbought ticket out again for a chosen multiple, and returns what it will pay.</summary>
        public long RigTicket(int times)
        {
            LotteryGameMainUICtrl.GMCC!.CreateCardRewards(times);
            game.Step();
            game.WaitForTicket();
            return LotteryGameMainUICtrl.GMCC.GetWinCount();
        }

        /// <summary>Rubs to and fro down the playing fields, with the button held.</summary>
        public void ScratchTicket(int strokes = 6)
        {
            const int movesPerStroke = 14;
            var point = new Vector2(-150, 200);
            game.Press(point);
            for (var move = 0; move < strokes * movesPerStroke; move++)
            {
                point += new Vector2(move / movesPerStroke % 2 == 0 ? 36 : -36, -3.6f);
                game.MoveTo(point);
            }
            game.Release(point);
        }

        /// <summary>Presses "next" and waits, through the check if one is due, until the new ticket lies still.</summary>
        public void NextTicket()
        {
            game.Click(Next);
            game.WaitUntil(() => LotteryGameMainUICtrl.I is { IsChecked: false } && game.CanClick(Check), what: "the next ticket");
        }

        public void StartLotteryAutoPlay()
        {
            var button = game.Find(Check).Position;
            game.Press(button);
            game.WaitUntil(() => LotteryGameMainUICtrl.I!.IsAutoRun, what: "automatic play");
            game.Release(button);
        }
    }
}
