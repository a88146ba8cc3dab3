using Tessmoor;
using static Tessmoor.TexasPokerEvent;

namespace Quoxvale.Tests.HoldemTests;

/// <summary>An engine without screens: every step is answered at once, and the test acts for all players.</summary>
sealed class BareTable
{
    readonly GameDriver game;

    /// <summary>Blinds of 50 and 100, with the button on the first player.</summary>
    public BareTable(GameDriver game, params long[] stacks)
    {
        this.game = game;
        Engine.Init(stacks.Length, 50);
        foreach (var (player, stack) in Engine.AllPlayers.Zip(stacks))
        {
            player.PlayerInfo.TotalChips = stack;
            Engine.AddRounderPlayer(player);
        }

        Engine.AllPlayers[^1].IsDealer = true;
        TexasHistoryManager.I.OutInit(Engine);
        MessageManger.I.AddEvent(this);
        Deal();
    }

    public TexasPokerEngine Engine { get; } = new();

    /// <summary>The seat of each turn, with "|" for each deal of table cards and "." for a settled hand.</summary>
    public string Story { get; private set; } = "";

    public long[] Stacks => [.. Engine.AllPlayers.Select(player => player.PlayerInfo.TotalChips)];

    public TexasPokerPlayer ToAct => Engine.AllPlayers.First(player => player.PlayerInfo == Engine.GameData.CurrentPlayersTurn);

    public void Deal()
    {
        Engine.Start();
        Settle();
    }

    /// <summary>Plays moves in turn: "f" folds, "c" checks or calls, and a number raises by adding that many chips.</summary>
    public BareTable Act(string moves)
    {
        foreach (var move in moves.Split(' '))
        {
            var (table, info) = (Engine.GameData, ToAct.PlayerInfo);
            var (action, chips) = move switch
            {
                "f" => (PokerAction.FOLD, 0),
                "c" => table.CanCheck(info) ? (PokerAction.CHECK, 0) : (PokerAction.CALL, table.CallNeed(info)),
                _ => (PokerAction.RAISE, long.Parse(move)),
            };
            ToAct.DoOparion(action, chips);
            Settle();
        }

        return this;
    }

    public void Settle() => game.Step(20);

    [LocalMsgHander(PrepareRoundStart, RounderStart, DealPlayerCards, DealTableCards, ClearnRounderCircle)]
    [LocalMsgHander(TurnPlayerOpration, PlayerOpration, RounderFinish, RounderSkip)]
    void Answer(TexasPokerEvent id, object? msg)
    {
        Story += id switch
        {
            TurnPlayerOpration => $"{Engine.AllPlayers.IndexOf(ToAct)}",
            DealTableCards => "|",
            RounderFinish or RounderSkip => ".",
            _ => "",
        };
        if (id == RounderStart)
            Engine.DoBlinds();
        if (msg is PlayerDecideVO decide && decide.action.IsBlind())
            MessageManger.SendMessage(BlindsEnd, decide.playerId);
        if (id != TurnPlayerOpration && Enum.TryParse($"{id}End", out TexasPokerEvent answer))
            MessageManger.SendMessage(answer, msg);
    }
}
