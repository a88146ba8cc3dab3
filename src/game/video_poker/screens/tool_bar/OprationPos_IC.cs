namespace VideoPoker;

/// <summary>Where the tool bar's movable parts stand in one of its two layouts.</summary>
sealed class OprationPos_IC(Node self)
{
    public readonly Node winPart = self.Require("WinPart");
    public readonly Node creeditPart = self.Require("CreeditPart");
    public readonly Node doublePos = self.Require("DoublePos");
    public readonly Node menu = self.Require("Menu");
    public readonly Node dealGroups = self.Require("DealGroups");
    public readonly Node pays = self.Require("Pays");
}
