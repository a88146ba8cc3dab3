namespace Quoxvale;

/// <summary>The short "take a break" curtain before an interstitial. Its clip raises the two events named here.</summary>
public sealed class GapHintUI : Component
{
    public const string resPath = "CommonTools/GapHintUI";

    Action? onWillOverShow;
    Action? onOverShow;

    public static void ShowRestAdsUICtrl(Action? onWillOverShow, Action? onOverShow)
    {
        var hint = Assets.Load<Node>(resPath)!.Instantiate(UIManager.UIRoot).Require<GapHintUI>();
        hint.onWillOverShow = onWillOverShow;
        hint.onOverShow = onOverShow;
    }

    public void OnAnimWillEnd() => Log.Guard(onWillOverShow);

    public void OnAnimEnd()
    {
        Log.Guard(onOverShow);
        Node.Destroy();
    }
}
