namespace CFramework;

/// <summary>Opens and closes screens, and knows which one is on top.</summary>
public sealed class UIManager : SingleObject<UIManager>
{
    const int NoMajorUIType = -1;

    /// <summary>Every screen that is loading, open or hidden.</summary>
    readonly Dictionary<string, UIItem> allUIItem = [];

    /// <summary>The open screens, the top-most last.</summary>
    readonly List<GameAsset> openUiList = [];

    /// <summary>The scene's "Canvas/UIRoot", under which screens open; null in a scene without one.</summary>
    public static Node? UIRoot => field = field.IfAlive() ?? Stage.Find("Canvas")?.Find("UIRoot");

    /// <summary>The major type of the top-most open screen that has one, or -1.</summary>
    public int NowMajorUIType { get; set; } = NoMajorUIType;

    /// <summary>Keeps all pointer input from the screens.</summary>
    public bool lockUI
    {
        get => Pointer.Locked;
        set => Pointer.Locked = value;
    }

    /// <summary>Shows a screen on top of the others, loading it unless it is open or hidden.</summary>
    /// <param name="type">A component to add unless the screen has it.</param>
    /// <param name="callback">Gets the screen once it shows; not called when it cannot be loaded.</param>
    public void OpenUI(GameAsset? asset, Type? type = null, Action<Node>? callback = null, Node? parent = null, bool isSpecilUI = false)
    {
        if (asset == null)
            return;
        var item = ItemToOpen(asset);
        (item.type, item.callBack, item.parent) = (type, callback, parent);
        if (item.uiObj.IsAlive())
        {
            ShowUI(item);
        }
        else if (!item.isLoadingAsset)
        {
            item.isLoadingAsset = true;
            LoadPrefab(asset.abName, asset.assetName, screen => OnLoaded(item, screen), isSpecilUI);
        }
    }

    /// <summary>Opens a screen within the call, in bundle mode too.</summary>
    public Node? OpenUISync(GameAsset? asset, Node? parent = null)
    {
        if (asset == null)
            return null;
        var item = ItemToOpen(asset);
        item.parent = parent;
        if (item.uiObj.IsAlive())
            ShowUI(item);
        else
            OnLoaded(item, ResourceManager.I.LoadAsset<Node>(asset));
        return item.uiObj.IfAlive();
    }

    /// <summary>Shows a copy that the manager does not track and never closes.</summary>
    public void OpenTempUI(GameAsset? asset, Action<Node>? callback = null, Node? parent = null, bool isSpecilUI = false)
    {
        if (asset == null)
            return;
        LoadPrefab(asset.abName, asset.assetName, screen =>
        {
            if (screen.IsMissing())
                return;
            PutOnTop(screen, parent);
            callback?.Invoke(screen);
        }, isSpecilUI);
    }

    public void LoadPrefab(string abName, string assetName, Action<Node?> func, bool isSpecilUI = false)
    {
        if (isSpecilUI)
            ResourceManager.I.LoadSpecilAsset(abName, assetName, func);
        else
            ResourceManager.I.LoadAsset(abName, assetName, func);
    }

    public void ShowUI(UIItem item)
    {
        if (item.uiObj.IfAlive() is not { } screen)
            return;
        PutOnTop(screen, item.parent);
        AddOpenUI(item.asset);
        SetNowMajorUITypeByOpenUIList();
        screen.SetUIIsOpen(true);
        if (item.type != null && !screen.Components.Any(item.type.IsInstanceOfType))
            screen.Add((Component)Activator.CreateInstance(item.type, nonPublic: true)!);
        item.callBack?.Invoke(screen);
    }

    /// <summary>Runs the screen's close callbacks, then destroys it at once or hides it.</summary>
    /// <param name="isDestroyAb">Also unloads the bundles that nothing uses any more.</param>
    public void Close(GameAsset? asset, bool isDestroy = true, bool isDestroyAb = true)
    {
        if (ItemOf(asset) is { } item)
        {
            CloseItem(item, isDestroy);
            if (isDestroy && isDestroyAb)
                ResourceManager.I.UnloadUnUseAssetBundle();
        }
        Util.ClearMemory();
    }

    /// <summary>Runs the will-close callbacks now and closes the screen after <paramref name="time"/> seconds.</summary>
    public void DelayColse(GameAsset? asset, float time, bool isDestroy = true, bool isDestroyAb = true)
    {
        if (ItemOf(asset) is not { } item || !item.uiObj.GetUIIsOpen())
            return;
        Action close = () => Close(asset, isDestroy, isDestroyAb);
        item.pendingClose = close;
        item.uiObj.SetUIIsOpen(false);
        item.uiObj.ExecuteWillCloseCallback();
        SchudleManger.I.Schudle(() =>
        {
            if (ReferenceEquals(item.pendingClose, close))
                close();
        }, time, this);
    }

    /// <summary>Closes every screen, hidden ones too, but those listed.</summary>
    public void CloseAll(IEnumerable<GameAsset>? except = null, bool isDestroy = true, bool isDestroyAb = true)
    {
        foreach (var key in allUIItem.Keys.Except((except ?? []).Select(asset => asset.ToString())).ToList())
        {
            if (allUIItem.TryGetValue(key, out var item))
                CloseItem(item, isDestroy);
        }
        if (isDestroy && isDestroyAb)
            ResourceManager.I.UnloadUnUseAssetBundle();
    }

    /// <summary>The top-most open screen.</summary>
    public GameAsset? GetNowUI() => openUiList.LastOrDefault();

    public void AddOpenUI(GameAsset? asset)
    {
        if (asset == null)
            return;
        openUiList.Remove(asset);
        openUiList.Add(asset);
    }

    public void RemoveOpenUI(GameAsset? asset)
    {
        if (asset != null)
            openUiList.Remove(asset);
    }

    /// <returns>Whether the screen has a major type.</returns>
    public bool SetNowMajorUIType(GameAsset? asset)
    {
        if (asset?.data is not int majorType)
            return false;
        NowMajorUIType = majorType;
        return true;
    }

    public void SetNowMajorUITypeByOpenUIList()
    {
        if (!SetNowMajorUIType(openUiList.FindLast(asset => asset.data is int)))
            NowMajorUIType = NoMajorUIType;
    }

    static void PutOnTop(Node screen, Node? parent)
    {
        screen.SetParent(parent.IfAlive() ?? UIRoot ?? Stage.Root);
        screen.BringToFront();
        screen.Active = true;
    }

    UIItem? ItemOf(GameAsset? asset) => asset == null ? null : allUIItem.GetValueOrDefault(asset.ToString());

    UIItem ItemToOpen(GameAsset asset)
    {
        // A screen on its way out has faded and unhooked itself, so its close is finished and a fresh copy opened.
        ItemOf(asset)?.pendingClose?.Invoke();
        return ItemOf(asset) ?? (allUIItem[asset.ToString()] = new UIItem(asset));
    }

    void OnLoaded(UIItem item, Node? screen)
    {
        item.isLoadingAsset = false;
        if (ItemOf(item.asset) != item || item.uiObj.IsAlive())
        {
            // Closed, or opened by a synchronous load, while this copy was on its way.
            screen?.DestroyNow();
        }
        else if (screen.IsMissing())
        {
            allUIItem.Remove(item.asset.ToString());
        }
        else
        {
            item.uiObj = screen;
            ShowUI(item);
        }
    }

    void CloseItem(UIItem item, bool isDestroy)
    {
        item.pendingClose = null;
        RemoveOpenUI(item.asset);
        SetNowMajorUITypeByOpenUIList();

        // Forgotten before the callbacks run, so that one of them may open the screen anew.
        var screen = item.uiObj.IfAlive();
        if (isDestroy || screen == null)
            allUIItem.Remove(item.asset.ToString());

        screen.SetUIIsOpen(false);
        screen.ExecuteCloseCallback();
        if (isDestroy)
            screen?.DestroyNow();
        else if (!screen.GetUIIsOpen())
            screen?.Active = false;
    }

    /// <summary>One screen and what its latest opening asked for.</summary>
    public sealed class UIItem(GameAsset asset)
    {
        public readonly GameAsset asset = asset;
        public Action<Node>? callBack;
        public Type? type;
        public Node? uiObj;
        public Node? parent;
        public bool isLoadingAsset;

        internal Action? pendingClose;
    }
}
