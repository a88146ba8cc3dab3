// The open flag, close callbacks and slide of a panel. All are attached data, filed under the host or else the node itself.
public static partial class ViewExtention
{
    const string IsOpenKey = "isOpen";
    const string CloseCallbacksKey = "closeCallbacks";
    const string WillCloseCallbacksKey = "willCloseCallbacks";
    const string IsAnimationKey = "isAnimation";
    const string ShowPosKey = "showPos";
    const string HiddenPosKey = "hiddenPos";
    const string IsShowKey = "isShow";

    public static bool GetUIIsOpen(this Node? go, SceneObject? host = null) => go.GetData<bool>(host ?? go, IsOpenKey);

    public static void SetUIIsOpen(this Node? go, bool isOpen, SceneObject? host = null) => go.AddData(host ?? go, IsOpenKey, isOpen);

    /// <summary>The callback stays registered after it has run.</summary>
    public static void AddCloseCallback(this Node? go, Action<Node>? callback, SceneObject? host = null) =>
        AddCallback(go, host, CloseCallbacksKey, callback);

    /// <summary>Without a callback, removes them all.</summary>
    public static void RemoveCloseCallback(this Node? go, Action<Node>? callback = null, SceneObject? host = null) =>
        RemoveCallback(Callbacks(go, host, CloseCallbacksKey), callback);

    public static void ExecuteCloseCallback(this Node? go, SceneObject? host = null) =>
        Execute(go, Callbacks(go, host, CloseCallbacksKey)?.ToList());

    public static void AddWillCloseCallback(this Node? go, Action<Node>? callback, SceneObject? host = null) =>
        AddCallback(go, host, WillCloseCallbacksKey, callback);

    /// <summary>Without a callback, removes them all. Not for use from a will-close callback of the same node.</summary>
    public static void RemoveWillCloseCallback(this Node? go, Action<Node>? callback = null, SceneObject? host = null) =>
        RemoveCallback(Callbacks(go, host, WillCloseCallbacksKey), callback);

    public static void ExecuteWillCloseCallback(this Node? go, SceneObject? host = null) =>
        Execute(go, Callbacks(go, host, WillCloseCallbacksKey));

    public static bool IsAnimation(this Node? go, SceneObject? host = null) => go.GetData<bool>(host ?? go, IsAnimationKey);

    public static void SetIsAnimation(this Node? go, bool isAnimation, SceneObject? host = null) =>
        go.AddData(host ?? go, IsAnimationKey, isAnimation);

    public static void RecoderShowHiddenPos(this Node? obj, Vector2 showPos, Vector2 hiddenPos, bool nowIshow) =>
        obj.RecoderShowHiddenPos(null, showPos, hiddenPos, nowIshow);

    /// <summary>Records the two canvas positions that the node slides between.</summary>
    public static void RecoderShowHiddenPos(this Node? obj, SceneObject? host, Vector2 showPos, Vector2 hiddenPos, bool nowIshow)
    {
        obj.AddData(host ?? obj, ShowPosKey, showPos);
        obj.AddData(host ?? obj, HiddenPosKey, hiddenPos);
        obj.SetShowForSwapByPos(nowIshow, host);
    }

    /// <summary>
    /// Slides to the shown or hidden position, taking no press on the way. Asked for the state it is in, it does nothing and does not
    /// call back.
    /// </summary>
    public static void SwapHiddenAndShowByPos(
        this Node? obj, SceneObject? host, bool isShow, float time = 0.5f, bool isSetActive = true, Action? callback = null)
    {
        if (obj.IsMissing() || obj.GetIsShowForSwapByPos(host) == isShow)
            return;
        obj.SetShowForSwapByPos(isShow, host);
        obj.SetIsAnimation(true);
        var shown = obj.GetData<Vector2>(host ?? obj, ShowPosKey);
        var hidden = obj.GetData<Vector2>(host ?? obj, HiddenPosKey);
        if (isShow && isSetActive)
            obj.Active = true;

        obj.Position = isShow ? hidden : shown;
        obj.MoveTo(isShow ? shown : hidden, time).Eased(Ease.OutBack).Settling().OnComplete(() =>
        {
            obj.SetIsAnimation(false);
            // A hide that a show has overtaken must not make the panel vanish on its way in.
            if (isSetActive && obj.GetIsShowForSwapByPos(host) == isShow)
                obj.Active = isShow;
            callback?.Invoke();
        });
    }

    /// <summary>Whether the node is at, or sliding to, its shown position.</summary>
    public static bool GetIsShowForSwapByPos(this Node? obj, SceneObject? host = null) => obj.GetData<bool>(host ?? obj, IsShowKey);

    public static void SetShowForSwapByPos(this Node? obj, bool isShow, SceneObject? host = null) =>
        obj.AddData(host ?? obj, IsShowKey, isShow);

    static List<Action<Node>?>? Callbacks(Node? go, SceneObject? host, string key) => go.GetData<List<Action<Node>?>>(host ?? go, key);

    static void AddCallback(Node? go, SceneObject? host, string key, Action<Node>? callback)
    {
        var callbacks = Callbacks(go, host, key) ?? [];
        callbacks.Add(callback);
        go.AddData(host ?? go, key, callbacks);
    }

    static void RemoveCallback(List<Action<Node>?>? callbacks, Action<Node>? callback)
    {
        if (callback == null)
            callbacks?.Clear();
        else
            callbacks?.Remove(callback);
    }

    /// <summary>A callback that throws ends the run, but not the close.</summary>
    static void Execute(Node? go, List<Action<Node>?>? callbacks) =>
        FunHelper.Try(() => callbacks?.ForEach(callback => callback?.Invoke(go!)), Util.LogException);
}
