using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The widgets of a lobby for bingo alone, which is laid out like the casino's with its special-bonus button.</summary>
public abstract class LevelMapUICtrl_Base : QuoxvaleLevelMapUICtrl_Base;
