using Bingo.Vantor;

namespace Quoxvale;

/// <summary>What a player bar shows: the three counters, the level with its progress, and the VIP level.</summary>
public sealed record BarReading(long Coins, long Gems, long Powers, int Level, float LevelProgress, int VipLevel)
{
    public static BarReading OfPlayer()
    {
        var player = PlayerGD.r;
        return new(player.CoinCount, player.DiamonCount, player.GetPowerCount(), player.PlayerLevel, BVPCD.NowLevelUpProgress(),
            player.VipLevel);
    }
}
