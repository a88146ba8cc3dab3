using Bingo.Vantor;
using Quoxvale;

namespace Bingo.Common;

/// <summary>Small steps that all the bingo screens take.</summary>
public static class ScreenSteps
{
    /// <summary>Runs an action after a delay, unless the component has been destroyed by then.</summary>
    public static void Later(this Component owner, float seconds, Action action) => SchudleManger.I.Schudle(action, seconds, owner);

    /// <summary>The same, on the next frame.</summary>
    public static void NextFrame(this Component owner, Action action, int frames = 1) => SchudleManger.I.NextFrame(frames, () =>
    {
        if (owner.IsAlive())
            action();
    });

    /// <summary>Plays the node's default clip from its start and returns its length; 0 when it has none.</summary>
    public static float PlayClip(this Node node)
    {
        node.Get<ClipPlayer>().OrderPlay();
        return node.ClipLength();
    }

    public static float ClipLength(this Node node) => node.Get<ClipPlayer>()?.DefaultClip?.Length ?? 0;

    public static void HideChildren(this Node parent) => parent.ShowOnlyChild(-1);

    /// <summary>Lets a node slide between where it lies and a place out of sight, and puts it in one of the two.</summary>
    public static void PrepareSlide(this Component host, Node node, Vector2 hiddenPos, bool shown)
    {
        node.RecoderShowHiddenPos(host, node.Position, hiddenPos, shown);
        node.Active = shown;
        if (!shown)
            node.Position = hiddenPos;
    }

    /// <summary>Shows the scene of the theme being played; a theme without one leaves the image as it is.</summary>
    public static void ShowThemeScene(this Image image) =>
        image.Sprite = BVPCD.LoadBackground(BingoVantorEngine.LevelConfig.Level) ?? image.Sprite;

    /// <summary>Swaps two main screens behind the cloud. The new screen takes the cloud away.</summary>
    public static void SwapScreen(GameAsset from, GameAsset to) => TipUIManagerCtrl.I.SenceSwapAniShow(() =>
    {
        UIManager.I.Close(from, true, true);
        UIManager.I.OpenUI(to);
    });
}
