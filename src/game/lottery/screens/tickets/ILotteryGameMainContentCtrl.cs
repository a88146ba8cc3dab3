namespace Lottery;

/// <summary>A type of ticket, as the lottery screen drives it.</summary>
public interface ILotteryGameMainContentCtrl
{
    /// <summary>Whether the layout is finished, so that the win can be counted.</summary>
    bool IsReady { get; }

    /// <summary>Wipes every cover within the given seconds.</summary>
    void DoFastScratch(float time);

    long GetWinCount();

    /// <summary>Marks and uncovers what has won; null when there is nothing to show.</summary>
    Sequence? ShowWinTip(long winCount);

    void NextCard();

    /// <summary>Lays the ticket out for a win multiple, 0 for a loser.</summary>
    void CreateCardRewards(int times);
}
