/*
 * Plays the overlay's short shows: count-ins, the round-over tip, bingo and lose marks on cards,
 * the doubler's picture and rocket flights. Timers and tweens clear them away, though a card's
 * mark stays if its caller asks for that. The count-ins take a callback that carries the round on
 * once they are hidden, and a rocket reports cells while it flies. Marks and rockets are copies of
 * templates, while the other effects reuse one node.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

// Banners and effects.
public partial class BingoVantorTipUICtrl
{
    const float CountInSeconds = 4;
    const int VoicedBingoCounts = 4;
    const float EffectSeconds = 3;
    const float FadeSeconds = 0.5f;
    const float ItemEffectSeconds = 2;

    /// <summary>
    /// The pending hide of the doubler's picture. A second doubler cancels it, or the first one's
    /// hide would cut the second one short.
    /// </summary>
    Tween? itemEffect;

    /// <summary>Three, two, one, go.</summary>
    public void ShowReading123(Action callback)
    {
        BVPCD.Play321Go();
        var frames = new ReadingTip_IC(_readingTip).read123;
        var flipBook = frames.Add(new UIAnimation { m_TimeInterval = 1 });
        ShowReadingTip(frames, CountInSeconds, () =>
        {
            flipBook.Destroy();
            callback();
        });
    }

    /// <summary>The short count-in: ready, go.</summary>
    public void ShowReadGo(Action callback)
    {
        BVPCD.PlayReadyGo();
        ShowReadingTip(new ReadingTip_IC(_readingTip).readGo, 1, callback);
    }

    public void ShowGameOverTip()
    {
        BVPCD.PlaySound(SoundType.round_over);
        _gameOverTip.Active = true;
        // PlayClip's result is the delay, so the tip stays up as long as its clip runs.
        this.Later(_gameOverTip.Children[0].PlayClip(), () => _gameOverTip.Active = false);
    }

    /// <summary>Announces a card's bingo. Counts above four have neither a picture nor a call of their own.</summary>
    public void ShowBingoEffect(BingoPanelBaseCtrl panel, int bingoCount, bool isAutoHidden, bool isAni)
    {
        // Relies on the calls following SoundType.bingo in order: three bingos play bingo + 3,
        // while five fall back to bingo + 1.
        BVPCD.PlaySound(SoundType.bingo + (bingoCount > VoicedBingoCounts ? 1 : bingoCount));
        var effect = new BingoEffect_IC(PutOnCard(_bingoEffect, panel, isAutoHidden));
        effect.bingoType.ShowOnlyChild(bingoCount - 1);
        if (isAni)
            effect.self.PlayClip();
    }

    public void ShowLoseEffect(BingoPanelBaseCtrl panel, bool isAutoHidden) => PutOnCard(_bingoLose, panel, isAutoHidden).PlayClip();

    /// <summary>Celebrates a collected doubler.</summary>
    public void ShowItemEffect(ItemType itemType)
    {
        var effect = _itemTypeEffects.Find($"{itemType}");
        _itemTypeEffects.Active = true;
        // Without a picture named after the type, -1 is passed, an index that no child has.
        _itemTypeEffects.ShowOnlyChild(effect?.SiblingIndex ?? -1);
        effect?.PlayClip();
        itemEffect?.Kill();
        itemEffect = Tweens.Sequence(Node).Wait(ItemEffectSeconds).Call(() => _itemTypeEffects.Active = false);
    }

    /// <summary>Flies a rocket and reports each of the cells once, as it rises past them.</summary>
    public void ShowRocketAnimation(
        Vector2 startPos, Vector2 endPos, float time, List<BingoGridNode>? nodes = null, Action<BingoGridNode>? onRocketReach = null)
    {
        var rocket = PCF.CreateObj(rocketPartIc.rocketAnimation, _tempContaner, startPos, true);
        // A copy, since Reach removes cells from it and the caller's list must stay whole.
        List<BingoGridNode> ahead = [.. nodes ?? []];
        rocket.MoveTo(endPos, time)
            .OnUpdate(() => Reach(cell => cell.NodeObj.Position.Y < rocket.Position.Y))
            .OnComplete(() =>
            {
                // Turning the page in flight can carry cells out of the rocket's reach; they were paid for all the same.
                Reach(_ => true);
                rocket.Destroy();
            });

        void Reach(Predicate<BingoGridNode> passed)
        {
            foreach (var cell in ahead.FindAll(passed))
            {
                // Removed before it is reported, so a later frame or the final sweep cannot report
                // it again.
                ahead.Remove(cell);
                onRocketReach?.Invoke(cell);
            }
        }
    }

    void ShowReadingTip(Node part, float seconds, Action callback)
    {
        _readingTip.ShowOnlyChild(part.SiblingIndex);
        _readingTip.Active = true;
        this.Later(seconds, () =>
        {
            _readingTip.Active = false;
            callback();
        });
    }

    /// <summary>
    /// With fadesAway the copy holds for 3 seconds, fades for half a second and is then switched
    /// off.
    /// </summary>
    static Node PutOnCard(Node template, BingoPanelBaseCtrl panel, bool fadesAway)
    {
        var effect = PCF.CreateObj(template, panel.Node, panel.GridRect.Position, true);
        if (fadesAway)
            effect.FadeTo(0, FadeSeconds).After(EffectSeconds).OnComplete(() => effect.Active = false);
        return effect;
    }
}
