/*
 * Clicks on dialogs while their opening clip plays and checks that the buttons take nothing until
 * it ends. Open brings the game to one kind of dialog and returns the path of a button with a test
 * for its effect. OpeningClip finds the clip that is moving that button, and FinalPlace works out
 * where the button will rest. The second test holds a press across the opening, so that press and
 * release fall on different things.
 */
using Quoxvale.Driver;
using VideoPoker;

namespace Quoxvale.Tests.ShellTests;

// A dialog grows in over whatever was under the pointer, so a click meant for that must not land on the dialog's buttons.
public class DialogOpeningTests
{
    [Theory]
    [InlineData("terms")]
    [InlineData("quit")]
    [InlineData("bingo")]
    [InlineData("video poker")]
    [InlineData("hold'em")]
    [InlineData("keno")]
    [InlineData("scratch cards")]
    [InlineData("older front end")]
    [InlineData("save notice")]
    public void ADialogTakesNoClickUntilItHasOpened(string kind) => Play.Run(game =>
    {
        // Open has to return while the clip still plays, or OpeningClip finds none and throws.
        var (path, isAnswered) = Open(game, kind);
        var control = game.Find(path);
        var button = control.Require<Button>();
        var clicks = 0;
        button.Clicked += () => clicks++;
        var opening = OpeningClip(control);
        var frames = 0;
        // Step alone moves the clip on, so frames counts the length of the opening. Each round
        // tries two places, where the button is now and where it will rest, since a click meant
        // for the lobby could fall on either.
        for (; opening.IsPlaying(); frames++)
        {
            // Frames of no length hold the dialog where it is for a whole click.
            foreach (var point in (Vector2[])[control.WorldRect.Center, FinalPlace(opening, control)])
            {
                Input.Move(point);
                game.LongFrame(0);
                // The button must not look clickable either, neither by its hover state nor by the
                // hand pointer.
                Assert.False(button.IsHovered || Pointer.WantsHand);
                Input.Press(point);
                game.LongFrame(0);
                Input.Release(point);
                game.LongFrame(0);
            }
            game.Step();
        }
        Assert.Equal(0, clicks);
        // The lower bound also shows that the loop really tried clicks during the opening, because
        // a clip that ended at once would pass the check above without a single one.
        Assert.InRange(frames, 15, 20);

        // The same button has to work once the clip has ended, or a dialog that ignores clicks for
        // good would pass.
        game.Click(control);
        Assert.Equal(1, clicks);
        game.WaitUntil(isAnswered);
    }, kind == "older front end" ? LegacySteps.Options : null);

    [Fact]
    public void APressOnATileIsNotCompletedByTheTermsWindowThatOpensMeanwhile()
    {
        using var save = new SaveFolder();
        // The first play exists to learn where Close comes to rest, since the second has to press
        // there before the window is open.
        var spot = save.Play(game => FinalPlace(OpeningClip(game.WaitFor("WelcomeUI/Close")), game.Find("WelcomeUI/Close")));
        save.Play(game =>
        {
            // The press needs a Texas tile under that spot. The lobby can still be arriving, so
            // wait for it.
            game.WaitUntil(() => Pointer.HandlerFor<IClickHandler>(Pointer.TopHitAt(spot))?.Name.StartsWith("TexasPoker") == true);
            game.Press(spot);
            var opening = OpeningClip(game.WaitFor("WelcomeUI/Close"));
            game.WaitUntil(() => !opening.IsPlaying());
            Assert.Equal("Close", Pointer.HandlerFor<IClickHandler>(Pointer.TopHitAt(spot))?.Name);
            // The press went to the tile and the release falls on Close. Neither may count as
            // clicked, or the game would enter the table or quit.
            game.Release(spot);
            game.Wait(2);
            Assert.False(App.QuitRequested || game.IsShown("CloudEffect"));
            Assert.True(game.IsShown("WelcomeUI") && game.IsShown("LevelMapUI"));
        });
    }

    /// <summary>Opens the dialog, as a player would, and returns its control and what tells that a click on it was answered.</summary>
    static (string Control, Func<bool> IsAnswered) Open(GameDriver game, string kind)
    {
        switch (kind)
        {
            case "terms":
                game.WaitFor("WelcomeUI/Close");
                // Close on the terms quits the game instead of closing the window, so this kind is
                // answered by QuitRequested and does not go through Closing.
                return ("WelcomeUI/Close", () => App.QuitRequested);
            case "quit":
                game.ReachLobby();
                game.PressEscape();
                return Closing(game, "QuitUI", "No");
            case "bingo":
                game.OpenBingo();
                // The rules are already showing after OpenBingo. They are closed and opened again
                // from the bet dialog, so that the clip under test starts from a click.
                game.Click("BingoRuler/BackGame");
                game.WaitUntilGone("BingoRuler");
                game.Click("BetSelectUI/RulerButton");
                return Closing(game, "BingoRuler", "BackGame");
            case "video poker":
                game.EnterVideoPoker<PTJacksOrBetter>();
                game.Click("ChangeBet");
                return Closing(game, "BetSelectUI", "Close");
            case "hold'em":
                game.EnterHoldem();
                game.Click("UIButtons/Ruler");
                return Closing(game, "RulerUI", "Close");
            case "keno":
                game.ReachLobby();
                // Three numbers are marked below, one fewer than this minimum, so the start button
                // brings up the tip box instead of a draw.
                KenoSteps.LevelRow(KenoLevel.Classic).MinPick = 4;
                game.EnterKeno();
                game.MarkKeno([1, 2, 3]);
                game.Click("StartAndStop");
                return Closing(game, "TipBox", "Ok");
            case "scratch cards":
                game.EnterLottery(1);
                game.Click("OtherPart/AdEarn");
                return Closing(game, "AdEarnUI", "Close");
            case "save notice":
                // Nothing a player clicks leads here, so the damage is reported directly.
                SaveTroubles.Damaged("a file", new("It was damaged.", "/a/folder"));
                return Closing(game, "SaveNoticeUI", "OK");
            default:
                game.ReachLegacyLobby();
                game.Click("Options");
                return Closing(game, "OptionsPopup", "Close");
        }
    }

    static (string, Func<bool>) Closing(GameDriver game, string dialog, string control)
    {
        game.WaitFor($"{dialog}/{control}");
        return ($"{dialog}/{control}", () => !game.IsShown(dialog));
    }

    static ClipPlayer OpeningClip(Node control)
    {
        // Climbs from the control to the root and takes the nearest playing clip. Players that are
        // stopped are passed over, and a control under no playing clip is an error of the test.
        for (var node = control; node is not null; node = node.Parent)
        {
            if (node.Get<ClipPlayer>() is { } player && player.IsPlaying())
                return player;
        }
        throw new InvalidOperationException($"{control.Path} is in no dialog that is opening.");
    }

    /// <summary>Where the control rests once the dialog has opened.</summary>
    static Vector2 FinalPlace(ClipPlayer opening, Node control)
    {
        var clip = opening.State()!;
        var now = clip.Time;
        opening.Sample(clip.Length);
        var place = control.WorldRect.Center;
        // Puts the clip back to the time it had, so that measuring does not move the dialog. No
        // frame runs in between.
        opening.Sample(now);
        return place;
    }
}
