/*
 * Turns a lobby tile's level, an index into PokerCF.Paytables, into the machine to play.
 */
using VideoPoker;

namespace Quoxvale;

// The lobby's way into a video-poker machine.
public sealed partial class LevelMapUICtrl
{
    partial void OpenVideoPokerGameMain(int level)
    {
        if (PokerCF.Paytables.ElementAtOrDefault(level) is not { } entry)
        {
            Util.LogError($"A lobby tile names video-poker machine {level}, which does not exist.");
            return;
        }
        // Machine and hand count travel through these statics, since EnterGame receives only the
        // screen type.
        VPGameMainBase.CurrentPaytable = entry.B;
        VPGameMainBase.MultiHands = PlayerGOD.r.LastSelectHandCount;
        EnterGame(UITypeDefine.VPGameMain);
    }
}
