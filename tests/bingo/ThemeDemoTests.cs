/*
 * Opens each special theme's rules page, lets its demonstration win four rounds, then goes back to
 * the game. The player's balances must be unchanged and none of the sounds played may come from
 * the special sound folder.
 */
using Bingo.Vantor;

namespace Quoxvale.Tests.BingoTests;

/// <summary>The card that plays itself on every special theme's rules page.</summary>
public class ThemeDemoTests
{
    public static TheoryData<string> Themes => [.. Play.Run(_ => BingoThemeSteps.ThemesInLobby())];

    [Theory]
    [MemberData(nameof(Themes))]
    public void TheDemonstrationWinsAgainAndAgainInSilenceAndPaysNothing(string theme) => Play.Run(game =>
    {
        game.OpenBingo(BingoThemeSteps.LevelOf(theme));
        var demo = game.WaitFor<BingoVantorRuleUICtrl>();
        var before = Wealth();
        game.Step(2);

        for (int round = 0; round < 4; round++)
        {
            // Kept for comparison, since the demonstration starts its next round with a new
            // engine. The changed reference shows that the old round is over.
            var engine = demo.Engine;
            game.WaitUntil(() => game.IsShown("TempContaner/BingoEffect"), within: 45);
            Assert.Single(engine.PanelDatas[0].BingoInfos);
            game.WaitUntil(() => demo.Engine != engine, within: 5);
        }
        game.Click("BingoRuler/BackGame");
        game.Wait(5);

        Assert.Equal(before, Wealth());
        Assert.DoesNotContain(game.Sounds, sound => File.Exists($"{App.ContentFolder}assets/BingoVantor/Sound/Specil/{sound}.ogg"));

        // Boxed tuples compare by value, so one assertion covers all four balances.
        static object Wealth() => (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.NowXpCount, PlayerGD.r.GetPowerCount());
    }, new() { FrameRate = 10 });
}
