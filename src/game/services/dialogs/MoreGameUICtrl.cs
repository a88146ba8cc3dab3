/*
 * Builds one icon per entry of MoreGameLinks by copying the first child of the list, then hides
 * that child. The icons stay hidden until the opening clip has had its 0.4 seconds, and CloseUI
 * allows the reversed clip the same time before the dialog goes.
 */
namespace Quoxvale;

/// <summary>A row of the sister apps' icons, each opening its store page.</summary>
public sealed class MoreGameUICtrl : Component
{
    public const string _iconPath = "CommonAssets/Sprite/MoreGame/";

    const float AnimationSeconds = 0.4f;

    Node _content = null!;
    Node _iconList = null!;

    static string[] _iconMarketPaths => StartSettings.Current.MoreGameLinks;

    public void OnClickIcon(int index) => App.OpenLink(_iconMarketPaths[index]);

    public void CloseUI()
    {
        _content.Get<ClipPlayer>().ReserverPlay();
        UIManager.I.DelayColse(UITypeDefine.MoreGameUI, AnimationSeconds);
    }

    protected override void Start()
    {
        _content = Node.Require("Content");
        _iconList = Node.Require("Content/IconList/Viewport/Content");
        Node.Require<Button>("Content/Close").Clicked += CloseUI;

        var template = _iconList.Children[0];
        for (var index = 0; index < _iconMarketPaths.Length; index++)
            AddIcon(template, index);
        template.Active = false;

        _iconList.Active = false;
        SchudleManger.I.Schudle(ShowIcons, AnimationSeconds, this);
        _content.Get<ClipPlayer>().OrderPlay();
    }

    void AddIcon(Node template, int index)
    {
        var icon = template.Instantiate(_iconList);
        var image = icon.Require<Image>();
        // Pictures are numbered from 1, so link 0 loads picture "1". ServiceTemplates registers
        // one for each entry of its AppLooks, which limits how many links have a picture.
        image.Sprite = ResourceManager.I.LoadAsset<Sprite>(_iconPath, $"{index + 1}");
        image.SetNativeSize();

        var button = icon.Require<Button>();
        // An empty link keeps its icon, and so its place in the numbering, but cannot be clicked.
        button.Interactable = _iconMarketPaths[index].Length > 0;
        // The lambda captures this method's own parameter; capturing the loop variable in Start
        // would give each button the final index.
        button.Clicked += () => OnClickIcon(index);
    }

    void ShowIcons()
    {
        _iconList.Active = true;
        _iconList.AnchoredPosition = Vector2.Zero;
    }
}
