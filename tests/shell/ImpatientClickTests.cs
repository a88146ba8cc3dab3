/*
 * Hands several clicks to the game within one frame, as a slow machine would, and checks what they
 * press on a dialog that is opening. Settling on the dialog's content is not null while it opens,
 * and WhereItRests gives the place its button will take. The last test covers a tile clicked right
 * after Escape.
 */
namespace Quoxvale.Tests.ShellTests;

/// <summary>A slow machine hands over several clicks at once, long after they were made.</summary>
public class ImpatientClickTests
{
    const float SlowFrame = 0.09f;

    [Theory]
    [InlineData("WelcomeUI", "Close")]
    [InlineData("QuitUI", "Yes")]
    public void ClicksMadeWhileADialogOpensPressNothingOnIt(string dialog, string button) => Play.Run(game =>
    {
        if (dialog == "QuitUI")
        {
            game.ReachLobby();
            game.PressEscape();
        }
        var content = game.WaitFor($"{dialog}/Content");
        // The burst has to fall within the opening, so wait until the content has begun to settle.
        game.WaitUntil(() => content.Settling is not null);
        var spot = WhereItRests(game.Find($"{dialog}/Content/{button}"), content);

        // No frame runs between these events, so the next one receives all four clicks together.
        for (var i = 0; i < 4; i++)
        {
            Input.Press(spot);
            Input.Release(spot);
        }
        for (var i = 0; i < 10; i++)
            game.LongFrame(SlowFrame);
        game.Wait(1);
        Assert.False(App.QuitRequested);
        Assert.True(game.IsShown(dialog) && game.IsShown("LevelMapUI"));
    });

    [Theory]
    [InlineData("WelcomeUI", "Close")]
    [InlineData("QuitUI", "Yes")]
    public void ABurstAtAnyFrameOfTheOpeningPressesNothingUntilTheDialogRests(string dialog, string button)
    {
        // A burst handed over in the frame in which the dialog comes to rest was made while it still opened.
        for (var frames = 0; ; frames++)
        {
            // Each round is a new play that lets one more slow frame pass before the burst, until
            // a round finds the dialog at rest.
            var (settling, quit) = Play.Run(game =>
            {
                if (dialog == "QuitUI")
                {
                    game.ReachLobby();
                    game.PressEscape();
                }
                var content = game.WaitFor($"{dialog}/Content");
                game.WaitUntil(() => content.Settling is not null);
                for (var i = 0; i < frames; i++)
                    game.LongFrame(SlowFrame);
                // Read before the burst, since the frame that handles the clicks can also end the
                // opening.
                var settling = content.Settling is not null;
                var spot = WhereItRests(game.Find($"{dialog}/Content/{button}"), content);
                for (var i = 0; i < 4; i++)
                {
                    Input.Press(spot);
                    Input.Release(spot);
                }
                game.LongFrame(SlowFrame);
                game.Wait(1);
                return (settling, App.QuitRequested);
            });
            // While the dialog opens the burst must not quit. At rest it must, which proves that
            // the spot is right and the clicks could have worked.
            Assert.True(settling ? !quit : quit, $"{frames} frames into the opening, {(settling ? "still opening" : "at rest")}: quit {quit}");
            if (!settling)
                break;
            // Ends the search with a failure if the dialog is still opening after more than ten
            // slow frames, 0.9 seconds.
            Assert.InRange(frames, 0, 10);
        }
    }

    [Fact]
    public void ATileClickedAfterEscapeLeavesTheQuitDialogOverTheLobby() => Play.Run(game =>
    {
        game.ReachLobby();
        var (tile, coins) = (game.ShowTile(QXVGameType.TexasPoker, 1), PlayerGD.r.CoinCount);
        game.PressEscape();
        game.Click(tile);
        game.WaitFor("QuitUI/No");
        game.Wait(2);
        // The quit dialog takes precedence: the tile is not entered, and no coins are spent on it.
        Assert.True(game.IsShown("LevelMapUI") && !game.IsShown("CloudEffect"));
        Assert.Equal(coins, PlayerGD.r.CoinCount);
    });

    static Vector2 WhereItRests(Node node, Node opening)
    {
        var scale = opening.Scale;
        // Measures at full size, the scale at which the content rests, and then restores the
        // current scale before any frame can show the change.
        opening.Scale = Vector2.One;
        var spot = node.WorldRect.Center;
        opening.Scale = scale;
        return spot;
    }
}
