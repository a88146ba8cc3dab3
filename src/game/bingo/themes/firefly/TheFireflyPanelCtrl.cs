/*
 * Reacts to a selected cell by uncovering it at once; for a special one it also shows the firefly,
 * then the burst, and selects the chained nodes. The steps are timed by delayed calls, and the
 * clips in TheFireflyTheme read the same two durations.
 */
using Bingo.Common;
using Bingo.Core;
using Quoxvale;

namespace Bingo.Vantor;

/// <summary>The parts of the fireflies' card.</summary>
public abstract class TheFireflyCtrl_Base : CoveredPanelCtrl
{
    protected Node _theFirefly = null!, _explode = null!, _explodeContaner = null!;

    /// <summary>
    /// The names must match those that TheFireflyTheme.Card gives its nodes.
    /// </summary>
    protected override void FindObjs()
    {
        base.FindObjs();
        _theFirefly = Node.Require("TheFirefly");
        _explode = Node.Require("Explode");
        _explodeContaner = Node.Require("ExplodeContaner");
    }
}

/// <summary>The card lies in the dark and each daub lights a cell. A firefly glows, bursts and lights its row and its column.</summary>
public class TheFireflyPanelCtrl : TheFireflyCtrl_Base
{
    public const float GlowSeconds = 1;
    public const float BurstSeconds = 0.5f;

    public override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(result.Node);
        if (result.Node.IsSpecial)
        {
            var cell = result.Node.ToGridNode().NodeObj;
            ShowFireFly(cell.Position);
            this.Later(GlowSeconds, () =>
            {
                ShowExplode(cell.Position);
                result.Chained.ForEach(DoSelectRightNode);
            });
        }
        // The base handling waits for the end of the glow on a special node and gets a delay of 0
        // on any other.
        this.Later(result.Node.IsSpecial ? GlowSeconds : 0, () => base.DoNodeSelectSpecilAction(result));
    }

    public void ShowFireFly(Vector2 pos) => ShowBriefly(_theFirefly, _explodeContaner, pos, GlowSeconds);

    public void ShowExplode(Vector2 pos)
    {
        PlaySpecilSound(SoundType.dark_firefly);
        ShowBriefly(_explode, _explodeContaner, pos, BurstSeconds).PlayClip();
    }
}
