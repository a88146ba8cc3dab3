/*
 * Serves the tickets with static methods that load the level's pictures, print items, wipe covers
 * and change the ticket. DoNextCard and DoFashScratch reach the open screen through I. A change
 * clears the screen's flags at once, which keeps IsTicketReady false until Replace has run the
 * ticket's layout callback out of sight. From then on the new ticket can be used, even while it is
 * still sliding in.
 */
using ExcelReadCode;

namespace Lottery;

// What the screen does on behalf of its tickets.
public sealed partial class LotteryGameMainUICtrl
{
    const float SlideTime = 0.5f;
    const float SlideOutX = 1334;
    const float SlideInX = -1134;

    /// <summary>Draws the multiple of the next ticket.</summary>
    public static int GetNowRewards(LotteryGameLevelConfig config) => LotteryDefine.NowWinTimes;

    public static void InitLotteryContentSprites(Image? burshImage, Image? background, Image? gridBack, params Image?[] otherImage)
    {
        burshImage?.Sprite = LotteryCF.LoadLevelSprite("mask");
        background?.Sprite = LotteryCF.LoadLevelSprite("background");
        gridBack?.Sprite = LotteryCF.LoadLevelSprite("grid");
        // A null image still uses up its number: for an image, a null and an image, the sprites
        // are specil1 and specil3.
        foreach (var (index, image) in otherImage.Index())
            image?.Sprite = LotteryCF.LoadLevelSprite($"specil{index + 1}");
    }

    /// <summary>Slides the ticket out, covers it and has it laid out anew while it is out of sight, and slides it back.</summary>
    public static void DoNextCard(Node content, BurshMaskImage[] maskImages, Action onClearned)
    {
        if (I is not { } screen)
            return;
        screen.IsBet = screen.IsScratch = screen.IsChecked = screen.isLaidOut = false;
        LotteryDefine.PlaySound(SoundType.lottery_change_card);
        Tweens.Sequence(content)
            .Call(screen.HiddenNoWinTipText)
            .Then(content.MoveLocalXTo(SlideOutX, SlideTime))
            .Call(Replace)
            .Then(content.MoveLocalXTo(0, SlideTime));

        void Replace()
        {
            screen.HiddenNoWinAutoTipObj();
            // The covers are made whole before the callback lays out the new ticket, so its items
            // do not show through the scratched places.
            foreach (var cover in maskImages)
                cover.ClearnColor(Color.Black);
            content.LocalPosition = new(SlideInX, 0);
            onClearned();
            screen.isLaidOut = true;
        }
    }

    public static void DoFashScratch(BurshMaskImage[] maskImages, float time)
    {
        // Each cover needs its own CoverSweep, because a sweep remembers its last dab to join the
        // next one to it.
        foreach (var cover in maskImages)
            SampleTweenVaule.Float0To1Tween(I, time, new CoverSweep(cover).Advance);
    }

    /// <summary>Prints an item. A ticket passes null for a widget that its items lack.</summary>
    public static void InitLotteryItem(LotteryNumber? number, Label? digits, Label? prize, Label? words, Image? icon)
    {
        if (number is null)
            return;
        // A Normal item shows digits and hides its icon. A Double picks the icon by DoubleTime,
        // and any other type by BounsIndex.
        var isNormal = number.NumberType == LotteryNumberType.Normal;
        var isDouble = number.NumberType == LotteryNumberType.Double;
        digits?.Text = $"{number}";
        digits?.Node.Active = isNormal;
        prize?.Text = $"{number.Rewards}";
        words?.Text = isDouble ? $"{NumberEnglish.Get(number.DoubleTime)} TIMES" : NumberEnglish.Get(number.Number);
        icon?.Node.Active = !isNormal;
        if (isDouble)
            icon?.Sprite = LotteryCF.LoadLotteryDoubleType(number.DoubleTime);
        else if (!isNormal)
            icon?.Sprite = LotteryCF.LoadLotteryBounsIcon(number.BounsIndex);
    }
}
