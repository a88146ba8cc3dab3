/*
 * Binds the quest list's nodes to fields and its three buttons to virtual handlers that a derived
 * class overrides. FindObjs must run before InitUIEvent, which uses the buttons it finds.
 * TaskItem_IC does the same lookup for a single row, made from the _taskItem template and placed
 * in _taskBodyList.
 */
using ExcelReadCode;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The widgets of the quest list.</summary>
public abstract class QuestUICtrl_Base : DialogBinding
{
    protected Button _daily = null!;
    protected Button _weekly = null!;
    protected Node _taskBody = null!;
    protected Node _taskItem = null!;
    protected Node _taskBodyList = null!;
    protected Button _closeButton = null!;

    protected override void FindObjs()
    {
        _daily = _content.Require<Button>("Menus/Daily");
        _weekly = _content.Require<Button>("Menus/Weekly");
        _taskBody = _content.Require("TaskBody");
        // This path and the next start from _taskBody, not _content, so _taskBody has to be found
        // first.
        _taskItem = _taskBody.Require("Viewport/TaskItem");
        _taskBodyList = _taskBody.Require("Viewport/TaskBodyList");
        _closeButton = _content.Require<Button>("CloseButton");
    }

    protected override void InitUIEvent()
    {
        _daily.Clicked += OnDailyClick;
        _weekly.Clicked += OnWeeklyClick;
        _closeButton.Clicked += OnCloseButtonClick;
    }

    protected virtual void OnDailyClick() { }

    protected virtual void OnWeeklyClick() { }

    protected virtual void OnCloseButtonClick() { }

    /// <summary>
    /// Looks its widgets up once, on construction, by paths below the row's node; renaming a node
    /// in the template means changing its path here.
    /// </summary>
    protected sealed class TaskItem_IC(Node self)
    {
        public readonly Node background = self.Require("Background");
        public readonly Image icon = self.Require<Image>("Icon");
        public readonly Label title = self.Require<Label>("Title");
        public readonly Label descript = self.Require<Label>("Descript");
        public readonly Image rewardIcon = self.Require<Image>("RewardIcon");
        public readonly Label rewardCount = self.Require<Label>("RewardCount");
        public readonly Button receive = self.Require<Button>("Receive");
        public readonly Slider progressSlider = self.Require<Slider>("ProgressSlider");
        /// <summary>
        /// This node and the progress text lie under ProgressSlider, so they disappear with it when
        /// the quest is not in progress.
        /// </summary>
        public readonly Node progressBack = self.Require("ProgressSlider/ProgressBack");
        public readonly Label progressText = self.Require<Label>("ProgressSlider/ProgressText");
        public readonly Node waitRestMark = self.Require("WaitRestMark");

        /// <summary>The quest the row shows now; both groups use the same rows.</summary>
        public GameTaskConfig quest = null!;
    }
}
