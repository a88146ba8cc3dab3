namespace ExcelReadCode;

/// <summary>One VIP level.</summary>
[Sheet(nameof(GameVipConfig), nameof(id), nameof(Level))]
public sealed class GameVipConfig
{
    public int id;
    public int Level;
    public string Name = "";
    public int NeedPoint;

    /// <summary>The extra share of bought coins.</summary>
    public float BuyChipsMore;

    public int DailyBounsMore;
}
