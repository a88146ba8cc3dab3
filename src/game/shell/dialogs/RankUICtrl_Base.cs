/*
 * Finds the leaderboard's widgets by their paths in the layout and turns clicks into overridable
 * methods. RankUICtrl derives from it, decides what the clicks do and fills the rows through
 * RankItem_IC, which also remembers what a row needs between uses. The paths must match the
 * layout, so a renamed node has to be changed here too.
 */
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The widgets of the leaderboard.</summary>
public abstract class RankUICtrl_Base : DialogBinding
{
    protected Button _daily = null!;
    protected Button _weekly = null!;
    protected Button _monthly = null!;
    protected Node _rankBody = null!;
    protected Node _rankItem = null!;
    protected Node _rankBodyList = null!;
    protected Node _emptyTip = null!;
    protected Label _selfRank = null!;
    protected Label _resetTime = null!;
    protected Button _closeButton = null!;

    protected override void FindObjs()
    {
        _daily = _content.Require<Button>("Menus/Daily");
        _weekly = _content.Require<Button>("Menus/Weekly");
        _monthly = _content.Require<Button>("Menus/Monthly");
        _rankBody = _content.Require("RankBody");
        // The pattern for the rows: RankUICtrl hands it to the scroll list, which is then filled
        // through UpdateRow.
        _rankItem = _rankBody.Require("Viewport/RankItem");
        _rankBodyList = _rankBody.Require("Viewport/RankBodyList");
        _emptyTip = _content.Require("EmptyTip");
        _selfRank = _content.Require<Label>("SelfRank");
        _resetTime = _content.Require<Label>("ResetTime");
        _closeButton = _content.Require<Button>("CloseButton");
    }

    protected override void InitUIEvent()
    {
        _daily.Clicked += OnDailyClick;
        _weekly.Clicked += OnWeeklyClick;
        _monthly.Clicked += OnMonthlyClick;
        _closeButton.Clicked += OnCloseButtonClick;
    }

    protected virtual void OnDailyClick() { }

    protected virtual void OnWeeklyClick() { }

    protected virtual void OnMonthlyClick() { }

    protected virtual void OnCloseButtonClick() { }

    /// <summary>
    /// Looks up its widgets when constructed, and takes the default picture from the icon at that
    /// moment. It must therefore be created once per row, before a player's picture is put there; a
    /// later one would take that picture for the default.
    /// </summary>
    protected sealed class RankItem_IC(Node self)
    {
        public readonly Node background = self.Require("Background");
        public readonly Node rankMark = self.Require("RankMark");
        public readonly Label rank = self.Require<Label>("Rank");
        public readonly Label name = self.Require<Label>("Name");
        public readonly Image headPicIcon = self.Require<Image>("HeadPicBox/HeadPicIcon");
        public readonly Label bingoCount = self.Require<Label>("BingoCount");

        /// <summary>The picture that the row shows until its player's own has arrived.</summary>
        public readonly Sprite? defaultHeadPic = self.Require<Image>("HeadPicBox/HeadPicIcon").Sprite;

        /// <summary>The player the row shows now; rows are reused as the list scrolls.</summary>
        public string? gameId;
    }
}
