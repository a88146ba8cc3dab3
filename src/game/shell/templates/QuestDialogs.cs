/*
 * Builds the quest list dialog and the dialog for a finished quest. List sets up the daily and
 * weekly buttons, the scrolling body and one hidden row; Finished picks its buttons by whether
 * sharing is available. QuestRow lays out that row, and ByGroup gives it a daily and a weekly
 * plate stacked in one place.
 */
using Bingo.Vantor;
using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

static class QuestDialogs
{
    static readonly Vector2 RowSize = new(830, 74);

    /// <summary>
    /// The hidden row hangs in the viewport and not in the TaskBodyList column, so it takes no
    /// place among the quests. The body is as wide as a row.
    /// </summary>
    public static Node List()
    {
        var body = Widgets.Scrolling("TaskBody", RowSize.X, 476, Column("TaskBodyList", 6)).At(0, -44);
        body.Require("Viewport").Holding(QuestRow().Hidden());
        return Dialog.Screen("QuestUI",
                Dialog.Frame("Content", "Bingo Quests", new(900, 620)).At(0, -32).Opening().Holding(
                    Row("Menus", 12, Button.Blue("Daily", "DAILY", 200, 52), Button.Blue("Weekly", "WEEKLY", 200, 52)).At(0, 236),
                    body,
                    Dialog.CloseButton().Named("CloseButton")))
            .With<QuestUICtrl>();
    }

    /// <summary>Where sharing is possible, "Share" and "No" stand in the place of "Ok".</summary>
    public static Node Finished()
    {
        // Read once while building, so a later change does not swap the buttons. The pair at -132
        // and 132 is 240 wide each, which leaves 24 between them.
        var canShare = FacebookManager.IsAvailable;
        return Dialog.Screen("QuestFinihTipUI",
                ShellParts.FrameWithLiveTitle(new(620, 470))
                    .Holding(
                        ShellParts.Sunburst(240).At(0, -14),
                        Label.Heading("Heading", "Quest complete!", 32).At(0, 164),
                        Label.Body("TextContent", "").Sized(540, 34).At(0, 120))
                    .Holding(ShellParts.RewardRow(-30))
                    .Holding(
                        Button.Gold("Ok", "COLLECT", 240).At(0, -172).Hidden(canShare),
                        Button.Gold("No", "COLLECT", 240).At(-132, -172).Hidden(!canShare),
                        Button.Blue("Share", $"SHARE +{QuestFinihTipUICtrl.ShareGems}", 240, icon: "noto:gem-stone")
                            .At(132, -172).Hidden(!canShare),
                        Dialog.CloseButton()))
            .With<QuestFinihTipUICtrl>();
    }

    /// <summary>
    /// The progress bar, the Receive button and WaitRestMark are all centred at 310 and built
    /// visible, so they overlap unless only one is left showing.
    /// </summary>
    static Node QuestRow()
    {
        var progress = ShellParts.ProgressBar("ProgressSlider", 180, 30, Hue.Green).At(310, 0);
        // Added last, the tint would be drawn over the bar's own parts, so it is sent to the back.
        progress.Holding(ByGroup("ProgressBack", 0.25f)).Require("ProgressBack").SendToBack();
        return Group("TaskItem",
            ByGroup("Background", 0.22f),
            Picture("Icon").At(-370, 0),
            Label.Heading("Title", "", 24).Sized(370, 32).Aligned(Anchor.Left).At(-142, 15),
            Label.Body("Descript", "", 17).Sized(370, 26).Aligned(Anchor.Left).At(-142, -16),
            Picture("RewardIcon").Scaled(0.7f).At(84, 0),
            Label.Amount("RewardCount", "", 22).Sized(96, 32).Aligned(Anchor.Left).At(162, 0),
            progress,
            Button.Gold("Receive", "COLLECT", 180, 52).At(310, 0),
            Group("WaitRestMark",
                Icon("Tick", "ph:check-circle-fill", 32, Hue.Green.Light).At(-56, 0),
                Label.Quiet("Text", "Collected", 20).At(18, 0)).At(310, 0)).Sized(RowSize);
    }

    /// <summary>A plate in the colour of each group, named after it.</summary>
    static Node ByGroup(string name, float alpha) =>
        Layer(name,
            Picture(nameof(QuestGroupType.Daily), Panels.PlateSprite(Hue.Blue.Light.WithAlpha(alpha), 15)).Stretched(),
            Picture(nameof(QuestGroupType.Weekly), Panels.PlateSprite(Hue.Pink.Light.WithAlpha(alpha), 15)).Stretched());
}
