/*
 * Carries a player's turn from the bus to an action and back. On its own player's turn the view
 * lights the portrait, then lets the robot decide or asks the human. The resulting PlayerOpration
 * message comes back to this same view, which plays it out and after ActionTime answers with the
 * End message. Turns are ignored once the engine is skipping.
 */
using PokerEngine.Core;
using Quoxvale;

namespace Tessmoor;

// Every seat view hears every turn and action, and reacts to its own player's.
public sealed partial class PokerPlayerItemCtrl
{
    const float ShortestThought = 0.5f;
    const float LongestThought = 1.5f;
    const float ActionTime = 0.5f;

    static readonly Color FoldedGrey = new(0.5f, 0.5f, 0.5f);

    TexasPokerEngine Engine => mainUI.PokerEngine;

    [LocalMsgHander(TexasPokerEvent.TurnPlayerOpration)]
    void TurnPlayerOpration(TexasPokerEvent id, string playerId)
    {
        if (playerId != TPPInfo.ID || Engine.IsSkip)
            return;

        _headPicLight.Active = true;
        if (Robot is not null)
        {
            Think(Robot);
            return;
        }

        PokerCF.PlaySound(SoundType.player_turn);
        TexasPokerSelfPartUICtrl.I.ShowAskOpration();
    }

    void Think(Robot robot)
    {
        // The decision is made at once; only carrying it out waits, so that the robot seems to
        // think.
        var decision = robot.decide(Engine.GameData);
        // While IsBet holds, a decision that adds chips is announced as BET whatever the robot
        // called it; one that adds 0 keeps its own action.
        var action = Engine.GameData.IsBet() && decision.addChips > 0 ? PokerAction.BET : decision.action;
        mainUI.After(Chance.Range(ShortestThought, LongestThought), () =>
        {
            // The hand may have been cut short during the wait, so the flag is checked again
            // before any chips move.
            if (!Engine.IsSkip)
                TPPInfo.DoOparion(action, decision.addChips);
        });
    }

    [LocalMsgHander(TexasPokerEvent.PlayerOpration)]
    void PlayerOpration(TexasPokerEvent id, PlayerDecideVO decide)
    {
        if (decide.playerId != Info.PlayerId)
            return;

        if (!decide.action.IsBlind())
            ShowState(decide.action);
        if (decide.action.IsCostAction())
            DoCostAction(decide);
        else if (decide.action == PokerAction.FOLD)
            ShowFold();
        else
            PokerCF.PlaySound(SoundType.check);

        mainUI.After(ActionTime, () => EndAction(decide));
    }

    void EndAction(PlayerDecideVO decide)
    {
        _headPicLight.Active = false;
        // A blind that takes the last chips keeps its blind action in DoOparion instead of
        // becoming ALLIN, so BlindsEnd is sent for it too, ahead of the general answer.
        if (decide.action.IsBlind())
            MessageManger.SendMessage(TexasPokerEvent.BlindsEnd, decide.playerId);
        MessageManger.SendMessage(TexasPokerEvent.PlayerOprationEnd, decide);
    }

    void ShowState(PokerAction action)
    {
        var hue = action switch
        {
            PokerAction.FOLD => Hue.Slate,
            PokerAction.CHECK => Hue.Teal,
            PokerAction.CALL => Hue.Blue,
            PokerAction.ALLIN => Hue.Red,
            _ => Hue.Orange,
        };
        seat.state.Require<Image>().Sprite = Buttons.Faces[hue];
        seat.stateText.Style = seat.stateText.Style with { Outline = hue.Lip };
        (seat.state.Active, seat.stateText.Text) = (true, action.ToString());
    }

    void DoCostAction(PlayerDecideVO decide)
    {
        PokerCF.PlaySound(SoundType.bet);
        ShowBetAnimation(decide.addChips);
        // DoBet has already changed the amounts before the message is sent. The marker and the
        // stack text wait for the flying chips to land, then show the new totals.
        mainUI.After(ChipAmounts.FlightTime, () =>
        {
            BetObj.Active = true;
            ShowBetObjValue(Info.RoundBet);
            UpdateItemChips();
        });
    }

    void ShowBetAnimation(long addChips) => BetObj.FlyCopy(_tempObj, addChips, from: Node.Position, to: BetObj.Position);

    void ShowFold()
    {
        PokerCF.PlaySound(SoundType.fold);
        _playerHeadPic.Require<ColorGroup>().SetColor(FoldedGrey);
        _flodTip.Active = true;
        // The human's own cards disappear on a fold; a computer player's stay visible only in
        // debug mode.
        _pokers.Active = !TPPInfo.IsSelf && AppConst.DebugMode;
        if (TPPInfo.IsSelf)
        {
            seat.handType.Node.Active = false;
            mainUI.SelfCtrl.DoFold();
        }
    }
}
