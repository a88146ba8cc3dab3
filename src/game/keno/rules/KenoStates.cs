namespace Keno;

public enum KenoCardCountType { OneCard, FourCard, MultipCard }

public enum KenoGameState { SelectNumber, CallNumber, CallNumberFinish }

public enum KenoGameModel { Normal, Bouns }

/// <summary>Only shown: the level's row chooses the paytable.</summary>
public enum KenoGamePayOutType { LuckyWin, Normal, Casino }

/// <summary>A level's special rule. Both specials need a winning round whose last ball is marked.</summary>
public enum KenoSpecilType { Normal = 1, HaveBouns, PayOut_x4 }

public enum NodeSelectState { UnSelected, SelectedRight, SelectedError, WaitSelect }

/// <summary>Keno's bus ids. The casino uses 1 to 3 as well, so a handler tests its payload's type.</summary>
public static class KenoMessages
{
    /// <summary>Carries the drawn number.</summary>
    public const int OnCallNumber = 1;
    public const int OnCallNumberFinish = 2;
    public const int KenoMarkCountChange = 3;
}
