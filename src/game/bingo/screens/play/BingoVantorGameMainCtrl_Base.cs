/*
 * Looks up the play screen's parts by node path; the fields stay null until FindObjs has run, so a
 * subclass must call it in Awake before using one of them.
 */
using Bingo.Common;

namespace Bingo.Vantor;

/// <summary>The parts of the play screen.</summary>
public abstract class BingoVantorGameMainCtrl_Base : BingoGameMainBase
{
    protected Image _background = null!;
    protected Node _bingoGameContent = null!, _cardCotant = null!;
    protected ScrollView _cardScrollRect = null!;

    protected void FindObjs()
    {
        _background = Node.Require<Image>("UnImprotant/Background");
        _bingoGameContent = Node.Require("BingoGameContent");
        _cardScrollRect = Node.Require<ScrollView>("BingoGameContent/CardScrollRect");
        _cardCotant = Node.Require("BingoGameContent/CardScrollRect/CardView/CardCotant");
    }
}
