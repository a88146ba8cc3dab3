/*
 * Drives the tutorial screens through the real game, with clicks and waits, and checks what is
 * shown, what is held and what is saved. ToristGuide starts a screen by its index, and finished
 * screens end up as JSON in one preference. The first test follows the guided hand to its end. The
 * second starts from a damaged record, sees two tips, and then refuses the rest.
 */
using Quoxvale.Driver;
using VideoPoker;
using static VideoPoker.TouristGuideManager;

namespace Quoxvale.Tests.VideoPokerTests;

public class TutorialTests
{
    const string Record = "touritstGuideData";

    [Fact]
    public void TheGuidedHandDealsTwoAcesHoldsThemAndDraws() => Play.Run(game =>
    {
        game.EnterVideoPoker<PTJacksOrBetter>();
        game.SelectHands(1);
        // Started before the deal, because the guide decides which cards come.
        ToristGuide(VideoPukerGameMainToruiGuide.Index, game.Machine);
        game.Click("DealOrDraw/Button");
        game.Click("FirstCard/Button");
        game.Click("ThirdCard/Button");
        var hand = game.Machine.Hands.First();
        // In card numbers this is AS, 8H, AD, KD and 9S, so the first and third cards clicked
        // above are the pair of Aces.
        Assert.Equal([11, 82, 13, 133, 91], hand.Select(poker => poker.PukerNumber));
        Assert.Equal([true, false, true, false, false], hand.Select(poker => poker.IsHold));

        game.Click("DealOrDraw/Button");
        game.WaitFor("People2");
        game.Wait(5);
        // After five seconds the guide still counts as unfinished. It is recorded only once its
        // last figure has gone, within one more second.
        Assert.Equal(TouristGuideCode.UnFinishTorist, GetTouristGuideState(VideoPukerGameMainToruiGuide.Index));
        game.WaitUntilGone("People2", within: 1);
        Assert.Equal(("{\"3\":1}", 1), (Preferences.GetString(Record, ""), PlayerGOD.r.DealTimes));
    });

    [Fact]
    public void TipsAreShownOnceAndNoSkipsThemAll() => Play.Run(game =>
    {
        Preferences.SetString(Record, "not json");
        game.EnterVideoPoker<PTJacksOrBetter>();
        game.DealPoker();

        // Its Yes has the number of a guided move, but there is no guide to obey.
        ToristGuide(VideoPukerTouriGuideStartTip.Index, game.Machine);
        game.ExpectProblem("tutorial's record is damaged");
        game.Wait(2.3f);
        Assert.False(game.IsShown("Yes"));
        // Yes is still hidden after 2.3 seconds and must be clickable within another 0.5.
        game.Click("TexBox/Yes", within: 0.5f);
        game.WaitUntilGone("TexBox");
        Assert.False(game.Machine.Hands.First()[0].IsHold);

        ToristGuide(TutorialScreens.HintIndex, null);
        game.WaitFor("Continue");
        game.WaitUntilGone("Continue");
        // Both tips seen are recorded, and the unreadable text has been replaced.
        Assert.Equal("{\"4\":1,\"1\":1}", Preferences.GetString(Record, ""));

        ToristGuide(StartTipTouristyUICtrl.Index, game.Machine);
        game.Click("No");
        game.WaitUntilGone("No");
        ToristGuide(VideoPukerGameMainToruiGuide.Index, game.Machine);
        game.Step(5);
        Assert.False(game.IsShown("Step"));
    });
}
