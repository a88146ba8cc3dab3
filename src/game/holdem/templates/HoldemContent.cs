/*
 * Ties hold'em's asset paths to the code that makes the assets: screen builders, portraits, lobby
 * tiles and card faces.
 */
using Quoxvale;

namespace Tessmoor;

/// <summary>Registers hold'em's screens, card faces and portraits under their asset paths.</summary>
sealed class HoldemContent : IContentPack
{
    /// <summary>In the order of a card number's suit digit, from 1.</summary>
    static readonly Pip[] Suits = [Pip.Spade, Pip.Heart, Pip.Club, Pip.Diamond];

    public void Register()
    {
        Assets.Add(UITypeDefine.TexasPokerGameUI.abName, TableScreen.Build);
        Assets.Add(UITypeDefine.TexasHistoryUI.abName, HistoryScreen.Build);
        Assets.Add(UITypeDefine.TexasRulerUI.abName, RulesScreen.Build);
        Assets.Add(UITypeDefine.TexasGameFinish.abName, FinishTips.Build);
        Assets.Add(UITypeDefine.TexasGameSetUI.abName, SettingsPanel.Build);
        Assets.AddFolder(PokerCF.RobotHeadPicPath, Avatars.Named);
        LobbyTiles.Add(QXVGameType.TexasPoker, HoldemTiles.Picture);

        // Rank 11 gives the numbers 111 to 114 under the names 11_1 to 11_4. The lambda captures
        // number, which is new in each pass; rank is one variable for the whole loop and could
        // have moved on before the lambda runs.
        for (var rank = CardInfo.LowestValue; rank <= CardInfo.Ace; rank++)
        {
            foreach (var number in Enumerable.Range(rank * 10 + 1, Suits.Length))
                Assets.Add($"{PokerCF.AtlasPath}{PokerCF.FaceSheet}/{rank}_{number % 10}", () => Face(number));
        }
    }

    /// <summary>
    /// For 111 the rank is 11 and the suit index 1 - 1 = 0, a spade. A last digit outside 1 to 4
    /// throws.
    /// </summary>
    public static Sprite Face(int number) => PlayingCards.Face(number / 10, Suits[number % 10 - 1]);
}
