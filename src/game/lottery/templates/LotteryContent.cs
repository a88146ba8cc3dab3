/*
 * Adds builders, not finished nodes or pictures, to the asset table, so that each is made from its
 * path when asked for. Paths are put together from the constants of the lottery's own classes.
 */
using Quoxvale;

namespace Lottery;

/// <summary>Registers the lottery's screen, tickets and sprites under their asset paths.</summary>
sealed class LotteryContent : IContentPack
{
    public void Register()
    {
        Assets.Add(UITypeDefine.LotteryGameMainUI.abName, LotteryScreen.Build);
        // The order fixes the paths: Small becomes LotteryContentPlay1 and Large
        // LotteryContentPlay4.
        Func<Node>[] tickets = [TicketTemplates.Small, TicketTemplates.WithCover, TicketTemplates.Bingo, TicketTemplates.Large];
        foreach (var (index, ticket) in tickets.Index())
            Assets.Add($"{LotteryDefine.LotteryLevelPath}LotteryContentPlay{index + 1}", ticket);

        // Covers every multiple that the match-number tickets list in DoubleTimes; a new one there
        // needs an entry here.
        foreach (var times in (int[])[2, 5, 10, 20, 50])
            Assets.Add($"{LotteryDefine.LotteryAtlasPath}{LotteryCF.DoubleSheet}/{times}", () => LotteryArt.Multiplier(times));
        foreach (var index in Enumerable.Range(1, LotteryDefine.MaxBounsIndex))
            Assets.Add($"{LotteryDefine.LotteryAtlasPath}{LotteryCF.BonusSheet}/{index}", () => LotteryArt.Bonus(index));

        // Accepts just a level and a name, as in "3/name". Other depths, a folder that is no
        // number, or a level without a press give null.
        Assets.AddFolder(LotteryDefine.LotteryLevelSprite, path =>
            path.Split('/') is [var folder, var name] && int.TryParse(folder, out var level) ? TicketPress.For(level)?.Print(name) : null);
        LobbyTiles.Add(QXVGameType.Lottery, level => TicketPress.For(level)?.Tile());
    }
}
