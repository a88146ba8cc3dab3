using ExcelReadCode;
using Tessmoor;

namespace Quoxvale.Driver;

/// <summary>What a player does at a hold'em table.</summary>
public static class HoldemSteps
{
    /// <summary>Nine players who all raise can take this many seconds to come round.</summary>
    const float LongestWait = 300;

    public static TexasPokerGameUICtrl Table => TexasPokerGameUICtrl.I;

    public static PokerPlayerInfo Human => Table.PokerEngine.AllPlayers[0].PlayerInfo;

    public static PokerGameData State => Table.PokerEngine.GameData;

    /// <summary>Clicks the table's tile in the lobby.</summary>
    public static void EnterHoldem(this GameDriver game, int level = 1)
    {
        game.OpenTile(QXVGameType.TexasPoker, level);
        game.WaitFor<TexasPokerGameUICtrl>();
    }

    /// <summary>Enters the first table after giving it other figures.</summary>
    public static void EnterHoldem(this GameDriver game, int seats, int smallBlind, int buyIn = 2000)
    {
        game.ReachLobby();
        var row = ExcelReader.TableDataMannager.I.GetTableRowDatas<TexasGameLevelConfig>()![0];
        (row.PlayerCount, row.SB, row.BuyIn) = (seats, smallBlind, buyIn);
        game.EnterHoldem(row.Level);
    }

    /// <summary>Asked every frame, so it reads the panel directly.</summary>
    public static bool IsHumansTurn => Table.SelfCtrl.Node.Require("Oprations/OprationButtons/Fold").ActiveInHierarchy;

    public static void WaitForTurn(this GameDriver game) => game.WaitUntil(() => IsHumansTurn, LongestWait);

    /// <summary>Checks, calls or goes all in, whichever keeps the human in the hand.</summary>
    public static void StayIn(this GameDriver game) =>
        game.Click(new[] { "Check", "Call", "AllIn" }.Select(ActionButton).First(b => b.Active));

    /// <summary>Stays in on every turn until the condition holds.</summary>
    public static void StayInUntil(this GameDriver game, Func<bool> condition)
    {
        while (true)
        {
            game.WaitUntil(() => condition() || IsHumansTurn, LongestWait);
            if (condition())
                return;
            game.StayIn();
        }
    }

    /// <summary>Folds and skips on every turn until the condition holds.</summary>
    public static void FoldUntil(this GameDriver game, Func<bool> condition)
    {
        while (true)
        {
            game.WaitUntil(() => condition() || IsHumansTurn || ActionButton("Ship").ActiveInHierarchy, LongestWait);
            if (condition())
                return;
            game.ClickAt(ActionButton(IsHumansTurn ? "Fold" : "Ship").Position);
        }
    }

    /// <summary>Opens the raise selector and moves its slider, from 0 to 1.</summary>
    public static void ChooseRaise(this GameDriver game, float position)
    {
        game.Click(ActionButton(State.IsBet() ? "Bet" : "Raise"));
        game.Wait(0.6f);
        var track = game.Find("BetSelectSlider").WorldRect;
        game.Drag(track.Center, track.Center + new Vector2((position - 0.5f) * track.Width, 0));
    }

    public static void LeaveHoldem(this GameDriver game)
    {
        game.Click("UIButtons/Set");
        game.Wait(0.6f);
        game.Click("GameSetUI/Lobby");
        game.WaitUntilGone("TexasPokerGameUI");
    }

    public static Node ActionButton(string name) => Table.SelfCtrl.Node.Require($"Oprations/OprationButtons/{name}");
}
