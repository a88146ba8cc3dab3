namespace Bingo.Core;

/// <summary>Daub state of a cell.</summary>
public enum NodeSelectState { UnSelected, SelectedRight, SelectedError, WaitSelect }

/// <summary>What won a bingo: a pattern, an instant-bingo item or a theme's own rule.</summary>
public enum BingoType { ShapeBingo, ToolsBingo, SpecilBingo, Other }

/// <summary>State of a card. Only a card in <see cref="Operation"/> takes the player's daubs.</summary>
public enum PanelSate { None, StartInit, Operation, CantOpration, BingoRight, BingoError }
