/*
 * Builds one screen with two dialogs, out of chips and table won, under a shared Content group,
 * and attaches GameFinishUICtrl to it.
 */
using static Quoxvale.Engine.Nodes;

namespace Tessmoor;

/// <summary>The template of the two tips that end a sitting.</summary>
static class FinishTips
{
    /// <summary>
    /// Both tips are centred on the same spot. BuyIn starts visible and Win hidden, so showing the
    /// win means hiding the other too.
    /// </summary>
    public static Node Build() => Dialog.Screen("GameFinish", Group("Content", BuyIn(), Win().Hidden()).Opening()).With<GameFinishUICtrl>();

    static Node BuyIn() => Dialog.Frame("TipBuyIn", "Out of Chips", new(600, 440)).Holding(
        Drawing("Chips", 240, 110, DrawChips).At(0, 110),
        Label.Paragraph("Message", "You cannot pay the big blind.\nBuy in again to keep your seat.", 520, 64).At(0, 18),
        Panels.Counter("Price", Art.Coin, width: 220, height: 44).At(0, -54),
        Button.Red("Lobby", "LOBBY").At(-116, -146),
        Button.Green("BuyIn", "BUY IN").At(116, -146));

    /// <summary>
    /// The frame is wrapped, so its parts lie under TipWin/Background, whereas TipBuyIn is itself
    /// the frame. A full turn ends as it began, so the looping rays don't jump.
    /// </summary>
    static Node Win() => Group("TipWin", Dialog.Frame("Background", "Table Won!", new(600, 460)).Holding(
        Icon("Rays", Art.Sunburst, 280).At(0, 70).Playing(new Clip().Rotation("", (0, 0), (12, -360)).Looping()),
        Picture("Trophy", Art.Illustration("noto:trophy", 160)).At(0, 76),
        Label.Paragraph("Message", "You have outlasted every opponent.\nYour chips are paid out as coins.", 520, 64).At(0, -62),
        Button.Gold("WinOk", "COLLECT", 240).At(0, -156)));

    static void DrawChips(Sketch sketch)
    {
        sketch.Glow(sketch.Center, 55, Palette.Gold.WithAlpha(0.4f));
        TableArt.DrawStack(sketch, Hue.Blue, new(22, 58, 64, 50), 4);
        TableArt.DrawStack(sketch, Hue.Gold, new(154, 58, 64, 50), 3);
        // The seventh chip is lifted by 50, from y 58 to 8, so the tallest stack still fits the
        // drawing's height of 110.
        TableArt.DrawStack(sketch, Hue.Red, new(88, 58, 64, 50), 7);
    }
}
