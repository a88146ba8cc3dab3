namespace Quoxvale.Driver;

/// <summary>What the player owns, as a restart must find it.</summary>
public sealed record Balances(long Coins, long Gems = 0, int Powers = 0, int Level = 0, int Xp = 0, int VipPoints = 0)
{
    public static Balances Of(PlayerGD player) =>
        new(player.CoinCount, player.DiamonCount, player.GetPowerCount(), player.PlayerLevel, player.NowXpCount, player.NowVipPoint);
}
