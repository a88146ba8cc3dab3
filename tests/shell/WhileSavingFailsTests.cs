/*
 * Puts a save notice over four different screens and checks that Escape closes only the notice,
 * then follows the quit dialog's wording as writes fail and recover. SaveNoticeTests.Refuse
 * switches the refusal on and off for a folder. The older front end saves through Preferences and
 * the other screens through PDM, so the screen decides which balance is changed to provoke the
 * write. The local Farewell flattens the dialog's line breaks so that whole sentences can be
 * compared.
 */
using Balance = LegacyVideoPoker.Balance;
using Popup = LegacyVideoPoker.Popup;
using VideoPoker;
using static Quoxvale.Driver.SaveNoticeSteps;

namespace Quoxvale.Tests.ShellTests;

/// <summary>While a write is refused the player is told in the window, and what the player reads there and beneath it stays true.</summary>
public class WhileSavingFailsTests
{
    static readonly PlayOptions Quick = new() { FrameRate = 20 };

    [Theory]
    [InlineData("lobby")]
    [InlineData("video poker")]
    [InlineData("older front end's start")]
    [InlineData("older front end's table")]
    public void EscapeClosesTheNoticeAndReachesNothingBeneath(string screen)
    {
        using var save = new SaveFolder();
        var legacy = screen.StartsWith("older", StringComparison.Ordinal);
        // At this screen the refusal must be in place before the game starts, since nothing is
        // changed later to provoke a write. The other screens are reached first and blocked
        // afterwards.
        if (screen == "older front end's start")
            SaveNoticeTests.Refuse(save, true);
        save.Play(game =>
        {
            game.AllowProblem("could not be saved");
            switch (screen)
            {
                case "lobby":
                    game.ReachLobby();
                    break;
                case "video poker":
                    game.EnterVideoPoker<PTJacksOrBetter>();
                    break;
                case "older front end's table":
                    game.SitAtMachine();
                    break;
            }
            if (screen != "older front end's start")
            {
                SaveNoticeTests.Refuse(save, true);
                if (legacy)
                {
                    // A changed balance gives the save something to write, and here it belongs to
                    // the preferences.
                    Balance.Add(1);
                    Preferences.Save();
                }
                else
                {
                    PDM.ChangeCoin(1);
                    PDM.Save();
                }
            }
            game.WaitFor(Notice);
            // Noted while the notice is still up, to compare with the scene after Escape.
            var scene = Stage.SceneName;

            game.PressEscape();
            game.WaitUntilGone(Notice);
            // A second is left for a late reaction to the same Escape, such as a dialog opening or
            // a scene change.
            game.Wait(1);
            Assert.False(game.IsShown("QuitUI"));
            Assert.Equal(scene, Stage.SceneName);
            Assert.False(Popup.AnyShown);
            // One object typical of each screen stands for the whole screen still being there.
            Assert.True(game.IsShown(screen switch
            {
                "lobby" => "LevelMapUI",
                "video poker" => "ToolUI/Menu",
                "older front end's start" => "StartScreen/Start",
                _ => "Keys/Menu",
            }));
        }, legacy ? LegacySteps.Options with { FrameRate = 20 } : Quick);
    }

    [Fact]
    public void TheQuitDialogSaysWhetherWhatWasPlayedIsKept()
    {
        using var save = new SaveFolder();
        save.Play(game =>
        {
            game.ReachLobby();
            Assert.Equal("Your progress is saved. See you soon!", Farewell(game));

            SaveNoticeTests.Refuse(save, true);
            PDM.ChangeCoin(1);
            PDM.Save();
            // Farewell begins with Escape, which an open notice would take, so the notice goes
            // first.
            game.DismissSaveNotice();
            Assert.Equal("Progress is not being saved: what you played since the trouble began is not kept.", Farewell(game));
            game.ExpectProblem("could not be saved");

            SaveNoticeTests.Refuse(save, false);
            // With the refusal lifted an explicit save is enough; the test does not wait for a
            // retry.
            PDM.Save();
            Assert.Equal("Your progress is saved. See you soon!", Farewell(game));
        }, Quick);
    }

    /// <summary>Opens the quit dialog, reads its message in one line and closes it again.</summary>
    static string Farewell(GameDriver game)
    {
        game.PressEscape();
        game.WaitFor("QuitUI/No");
        var text = game.TextOf("QuitUI/Message").Replace('\n', ' ');
        game.Click("QuitUI/No");
        game.WaitUntilGone("QuitUI");
        return text;
    }
}
