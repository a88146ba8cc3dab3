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
        game.WaitUntil(() => content.Settling is not null);
        var spot = WhereItRests(game.Find($"{dialog}/Content/{button}"), content);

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

    [Fact]
    public void ATileClickedAfterEscapeLeavesTheQuitDialogOverTheLobby() => Play.Run(game =>
    {
        game.ReachLobby();
        var (tile, coins) = (game.ShowTile(QXVGameType.TexasPoker, 1), PlayerGD.r.CoinCount);
        game.PressEscape();
        game.Click(tile);
        game.WaitFor("QuitUI/No");
        game.Wait(2);
        Assert.True(game.IsShown("LevelMapUI") && !game.IsShown("CloudEffect"));
        Assert.Equal(coins, PlayerGD.r.CoinCount);
    });

    static Vector2 WhereItRests(Node node, Node opening)
    {
        var scale = opening.Scale;
        opening.Scale = Vector2.One;
        var spot = node.WorldRect.Center;
        opening.Scale = scale;
        return spot;
    }
}
