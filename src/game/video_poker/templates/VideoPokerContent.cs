/*
 * Connects asset paths to the functions that build video poker's screens, tutorial steps, card
 * pictures and lobby tiles. Register hands over functions and does not build the screens itself.
 * The paths must agree with those used by the code that opens the assets, such as
 * TouristGuideManager for the steps.
 */
using Quoxvale;

namespace VideoPoker;

/// <summary>Registers video poker's screens, cards and lobby tiles under their asset paths.</summary>
sealed class VideoPokerContent : IContentPack
{
    public void Register()
    {
        Assets.Add(UITypeDefine.VPGameMain.abName, MachineScreen.Build);
        Assets.Add(UITypeDefine.VPBetSelectUI.abName, MachineDialogs.CoinValues);
        Assets.Add(UITypeDefine.VPPayoutUI.abName, MachineDialogs.Pays);
        Assets.Add(UITypeDefine.VPGameSetUI.abName, MachineDialogs.Settings);
        Assets.Add(UITypeDefine.VPColorThemeUI.abName, MachineDialogs.CardBacks);

        AddStep(TutorialScreens.HintIndex, TutorialScreens.Hint);
        AddStep(VideoPukerGameMainToruiGuide.Index, TutorialScreens.GuidedHand);
        AddStep(VideoPukerTouriGuideStartTip.Index, TutorialScreens.TypedTip);
        AddStep(StartTipTouristyUICtrl.Index, TutorialScreens.StartTip);

        // The two decks share cards, so DistinctBy keeps one entry for each card number.
        foreach (var card in new StandardDeck().cards.Concat(new DeucesAndJokerDeck().cards).DistinctBy(card => card.ToNumber()))
            Assets.Add($"{PokerCF.VPAtlasPath}{PokerCF.FaceSheet}/{PokerCF.FaceName(card.ToNumber())}", () => CabinetArt.Face(card));
        // Designs count from 0 but their paths from 1: design 0 is stored as "1".
        foreach (var design in Enumerable.Range(0, ColorThemeUICtrl.MaxPokerBackCount))
            Assets.Add($"{PokerCF.VPAtlasPath}{PokerCF.BackSheet}/{design + 1}", () => PlayingCards.Back(design));

        LobbyTiles.Add(QXVGameType.VideoPoker, MachineTiles.Picture);
        // A name that is not a whole number gives null instead of a picture.
        Assets.AddFolder(PokerCF.VPLevelMapSpritePath, name => int.TryParse(name, out var level) ? MachineTiles.Picture(level) : null);
    }

    static void AddStep(int index, Func<Node> template) => Assets.Add($"{TouristGuideManager._touristGuidePrefabsPath}{index}", template);
}
