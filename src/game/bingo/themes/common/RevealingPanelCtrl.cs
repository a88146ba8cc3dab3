using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>A card that hides things to find. Each one found is held up over the card for a second and then put in its place.</summary>
public abstract class RevealingPanelCtrl : BingoVantorSpecilPanelCtrl
{
    const float FlightSeconds = 0.5f;
    const float HoldSeconds = 1;
    const float SmallScale = 0.5f;

    /// <summary>The template of the big card. It lies where the card is held up.</summary>
    protected Node _bigIcon = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _bigIcon = Node.Require("BigIcon");
    }

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.IsSpecial)
            Reveal(result.Node, Identify(result.Node));

        // The last find reaches its place before the bingo is shown.
        this.Later(result.HasBingo ? 2 * FlightSeconds + HoldSeconds : 0, () => base.DoNodeSelectSpecilAction(result));
    }

    /// <summary>What a special cell hides.</summary>
    protected abstract Find Identify(BingoNode cell);

    void Reveal(BingoNode cell, Find find)
    {
        var card = new BigIcon_IC(PCF.CreateObj(_bigIcon, Node, cell.ToGridNode().NodeObj.Position).Scaled(SmallScale));
        card.back.Active = false;
        card.sprite.Sprite = find.Picture ?? card.sprite.Sprite;
        Tweens.Sequence(card.self)
            .Then(card.self.MoveLocalTo(_bigIcon.LocalPosition, FlightSeconds))
            .With(card.self.ScaleTo(1, FlightSeconds))
            .Call(() =>
            {
                PlaySpecilSound(find.Sound);
                card.back.Active = true;
                card.self.PlayClip();
            })
            .Wait(HoldSeconds)
            .Call(() => card.self.Require<ClipPlayer>().Stop())
            .Then(card.self.MoveOnto(find.Place, FlightSeconds))
            .With(card.self.ScaleTo(SmallScale, FlightSeconds))
            .Call(() =>
            {
                find.Arrive();
                card.self.Destroy();
            });
    }

    /// <param name="Picture">What the big card shows; null keeps the template's picture.</param>
    /// <param name="Sound">Played while it is held up.</param>
    /// <param name="Place">Where it flies afterwards.</param>
    /// <param name="Arrive">Shows it there.</param>
    protected sealed record Find(Sprite? Picture, string Sound, Node Place, Action Arrive);

    public class BigIcon_IC(Node card)
    {
        public readonly Node self = card;
        public readonly Node back = card.Require("Back");
        public readonly Image sprite = card.Require<Image>("Sprite");
    }
}
