/*
 * Keeps the seat views in step with the players in the engine's round. BindPlayerObjItem seats the
 * human and the first robots; between hands RemoveRobotPalyers and AddRobotPlayers change who is
 * there. A flag stored on each seat node tells whether it is taken: CreateRobotPlayer sets it, but
 * RemoveRobotPalyers leaves it alone, so its caller has to clear it.
 */
using PokerEngine.Core;
using Quoxvale;

namespace Tessmoor;

// Who sits where. Seats 1 to 8 run clockwise from the human, whose own seat belongs to the action panel.
public sealed partial class TexasPokerGameUICtrl
{
    const string SeatInUse = "isUse";

    /// <summary>The seat views of everyone at the table, the human's first.</summary>
    public List<PokerPlayerItemCtrl> PlayerItems { get; } = [];

    IEnumerable<PokerPlayerItemCtrl> RobotItems => PlayerItems.Skip(1);

    public PlayerSeatItem_IC GetSeatIc(PokerPlayerItemCtrl itemCtrl) =>
        itemCtrl.SeatObj.GetItemCtrl(this, seat => new PlayerSeatItem_IC(seat))!;

    void BindPlayerObjItem()
    {
        (SelfCtrl.PlayerItemCtrl.SeatObj, SelfCtrl.PlayerItemCtrl.TPPInfo) = (SelfCtrl.SeatObj, Human);
        // Has to be the first entry, because RobotItems takes everything after index 0 for a
        // robot.
        PlayerItems.Add(SelfCtrl.PlayerItemCtrl);

        var robots = PokerEngine.AllPlayers.FindAll(player => !player.IsSelf);
        // Zip seats no more robots than there are seats: of ten robots, eight get one and two are
        // left waiting.
        foreach (var (robot, seat) in robots.Zip(GetOtherPlayerPosObjs(robots.Count)))
            CreateRobotPlayer(robot, seat);

        NextFrame(() =>
        {
            foreach (var item in PlayerItems)
            {
                PokerEngine.AddRounderPlayer(item.TPPInfo);
                item.SeatObj.Active = true;
                item.InitPlayerItem();
                item.ShowInfo();
            }
        });
    }

    IEnumerable<Node> GetOtherPlayerPosObjs(int robotCount)
    {
        // The numbers are child indices of _allPlayerSeats. The default also covers zero robots,
        // where the caller's Zip uses none of the seats.
        int[] seats = robotCount switch
        {
            1 => [2],
            2 => [4, 5],
            3 => [2, 4, 5],
            4 => [2, 4, 5, 7],
            5 => [1, 3, 4, 5, 7],
            6 => [2, 3, 4, 5, 6, 7],
            7 => [1, 2, 3, 4, 5, 6, 7],
            _ => [1, 2, 3, 4, 5, 6, 7, 8],
        };
        return seats.Select(index => _allPlayerSeats.Children[index]);
    }

    List<Node> GetNoUseSeats() => [.. _allPlayerSeats.Children.Skip(1).Where(seat => !seat.GetData<bool>(this, SeatInUse))];

    PokerPlayerItemCtrl CreateRobotPlayer(TexasPokerPlayer player, Node seat)
    {
        // Marked at once, although the seat is shown a frame later, so that GetNoUseSeats no
        // longer offers it.
        seat.AddData(this, SeatInUse, true);
        var item = PCF.CreateObj(_pokerPlayerItem, _otherPlayers, seat.Position).Require<PokerPlayerItemCtrl>();
        (item.SeatObj, item.TPPInfo, item.Robot) = (seat, player, new Robot());
        item.Robot.Init(player.PlayerInfo, GameData, PokerEngine.PokerMemory);
        PlayerItems.Add(item);
        return item;
    }

    void RemoveRobotPalyers(List<PokerPlayerItemCtrl> leavers)
    {
        // The list must be separate from PlayerItems: walking RobotItems directly would throw, as
        // it reads PlayerItems lazily while entries are removed.
        foreach (var item in leavers)
        {
            PokerEngine.RemoveRounderPlayer(item.TPPInfo.ID);
            PlayerItems.Remove(item);
            item.SeatObj.Active = false;
            item.DoQuit();
        }
    }

    void AddRobotPlayers(List<TexasPokerPlayer> waiting, List<Node> freeSeats)
    {
        RandomHelper.Confuse(freeSeats, 0);
        // With three players waiting and one free seat, one joins and the other two can be picked
        // after a later hand.
        foreach (var (player, seat) in waiting.Zip(freeSeats))
        {
            var item = CreateRobotPlayer(player, seat);
            // A newcomer may sit between others, so the engine is told the seat index;
            // BindPlayerObjItem adds everyone in seat order and passes none.
            PokerEngine.AddRounderPlayer(player, seat.SiblingIndex);
            // Keeps the view invisible until the next frame has filled it in.
            item.Node.Alpha = 0;
            NextFrame(() =>
            {
                seat.Active = true;
                item.InitPlayerItem();
                item.ShowInfo();
                item.DoJoin();
            });
        }
    }
}
