/*
 * Checks how UIManager opens, hides, closes and reopens screens, and how nodes slide, play clips
 * and intersect. Tests that need a stage run their body inside Play.Empty and move time on with
 * game.Wait, so delays and animations are checked at chosen moments. Screen registers a layer with
 * an Ok button and returns the GameAsset that serves as the key for opening and closing it.
 */
using static Quoxvale.Engine.Nodes;

namespace Quoxvale.Tests.FrameworkTests;

public class ScreenTests
{
    static UIManager UI => UIManager.I;

    [Fact]
    public void TheMajorTypeIsThatOfTheTopScreenThatHasOne() => Play.Empty(game =>
    {
        game.Show(Layer("Canvas", Layer("UIRoot")));
        GameAsset[] screens = [Screen("Lobby", 2), Screen("Dialog"), Screen("Game", 3)];
        Array.ForEach(screens, screen => UI.OpenUI(screen));
        // Game is on top with type 3. Once it closes, Dialog is on top but has no type, so the
        // search goes on down to Lobby's 2.
        Assert.Equal(3, UI.NowMajorUIType);
        UI.Close(screens[2]);
        Assert.Equal(2, UI.NowMajorUIType);

        // Lobby is still open, so opening it again moves it above Dialog and adds no second child.
        UI.OpenUI(screens[0]);
        Assert.Equal(["Dialog", "Lobby"], UIManager.UIRoot!.Children.Select(child => child.Name));
        UI.CloseAll(except: [screens[1]]);
        Assert.Equal((-1, screens[1]), (UI.NowMajorUIType, UI.GetNowUI()));
    });

    [Fact]
    public void ADialogReopenedWhileItClosesIsAFreshCopyThatTheOldTimerLeavesAlone() => Play.Empty(game =>
    {
        var dialog = Screen("Dialog");
        var events = new List<string>();
        var old = UI.OpenUISync(dialog)!;
        old.AddWillCloseCallback(_ => events.Add("will close"));
        old.AddCloseCallback(_ => events.Add("closed"));
        UI.DelayColse(dialog, 0.4f);
        // The second request must not run the callbacks twice: the event list below holds one
        // entry of each.
        UI.DelayColse(dialog, 0.4f);
        game.Wait(0.2f);
        Assert.True(old.IsAlive());

        // Reopens at 0.2 s of the 0.4 s delay. The wait of 1 s runs past the old timer's end,
        // which may remove only the old copy.
        var fresh = UI.OpenUISync(dialog)!;
        game.Wait(1);
        Assert.Equal(["will close", "closed"], events);
        Assert.True(old.IsMissing() && fresh.GetUIIsOpen());

        fresh.Require<Button>("Ok").Clicked += () => UI.Close(dialog);
        UI.lockUI = true;
        game.ClickAt("Dialog/Ok");
        Assert.True(fresh.IsAlive());
        UI.lockUI = false;
        game.Click("Dialog/Ok");
        Assert.True(fresh.IsMissing());
    });

    [Fact]
    public void ACloseCallbackMayFailOrReopenItsScreenAndAHiddenScreenIsReused() => Play.Empty(game =>
    {
        var dialog = Screen("Dialog");
        var first = UI.OpenUISync(dialog)!;
        UI.Close(dialog, isDestroy: false);
        Assert.False(first.Active);
        Assert.Same(first, UI.OpenUISync(dialog));

        // The reopening callback runs while the close is under way, and the next one throws. The
        // old copy must still go, so the Dialog shown at the end is a new one.
        first.AddCloseCallback(_ => UI.OpenUI(dialog));
        first.AddCloseCallback(_ => throw new InvalidOperationException("broken callback"));
        UI.Close(dialog);
        game.ExpectProblem("broken callback");
        Assert.True(first.IsMissing() && game.IsShown("Dialog"));
    });

    [Fact]
    public void APanelShownWhileItHidesStaysActiveAndEndsAtItsShownPosition() => Play.Empty(game =>
    {
        var panel = Node.Create("Panel");
        panel.RecoderShowHiddenPos(new Vector2(10, 20), new Vector2(10, -400), nowIshow: true);
        panel.SwapHiddenAndShowByPos(null, isShow: false);
        game.Wait(0.2f);
        panel.SwapHiddenAndShowByPos(null, isShow: true);

        // False means that the panel stayed active for the whole second; an end step left over
        // from the interrupted hide would have switched it off.
        Assert.False(game.TryWaitUntil(() => !panel.Active, within: 1));
        Assert.Equal(new Vector2(10, 20), panel.Position);
        panel.SwapHiddenAndShowByPos(null, isShow: false);
        game.Wait(0.6f);
        Assert.False(panel.Active || panel.IsAnimation());
    });

    [Fact]
    public void AClipPlaysEitherWayWhateverTheSignOfTheSpeed() => Play.Empty(game =>
    {
        var panel = game.Show(Group("Panel").Animated(new Clip("open").X("", (0, 0), (1, 100))));
        var player = panel.Require<ClipPlayer>();
        // Speed -2 plays forwards at double pace, so the one-second clip is over after 0.5 s and X
        // rests at 100.
        player.OrderPlay(speed: -2);
        game.Wait(0.6f);
        Assert.Equal(100, panel.AnchoredPosition.X);
        player.ReserverPlay("open");
        game.Wait(0.25f);
        // A quarter of a second backwards from 100 at normal speed gives about 75.
        Assert.InRange(panel.AnchoredPosition.X, 70, 80);
        player.MyStop(isRest: true);
        player.OrderPlay("no such clip");
        game.Wait(0.25f);
        Assert.Equal(0, panel.AnchoredPosition.X);
    });

    /// <summary>
    /// A square of side 100 reaches 50 from its centre, or about 70.7 along its diagonal when
    /// turned by 45 degrees. So 115 is within 50 + 70.7, while at (95, 95) the bounding boxes
    /// overlap but the shapes do not meet.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 0, true)]
    [InlineData(101, 0, 0, false)]
    [InlineData(115, 0, 45, true)]
    [InlineData(95, 95, 45, false)]
    public void SquaresIntersectWhenTheyTouch(float x, float y, float degrees, bool expected) =>
        Assert.Equal(expected, new Node("A").Sized(100).IsIntersect(new Node("B").Sized(100).At(x, y).Rotated(degrees)));

    static GameAsset Screen(string name, int? majorType = null)
    {
        Assets.Add($"Test/UI/{name}", () => Layer(name, Group("Ok").Sized(100).With<Button>()));
        return new GameAsset($"Test/UI/{name}", name, majorType);
    }
}
