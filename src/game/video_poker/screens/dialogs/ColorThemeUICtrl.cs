/*
 * Builds an item for each card back, marks the stored one, and on a click stores the new choice
 * and announces it. The settings dialog listens for that message to redraw its own icon.
 */
using Quoxvale;

namespace VideoPoker;

/// <summary>The card-back picker. It stays open after a choice.</summary>
public sealed class ColorThemeUICtrl : VideoPokerColorThemeUICtrl_Base
{
    /// <summary>
    /// LoadPokerBack must have a sprite for every number from 1 up to this one.
    /// </summary>
    public const int MaxPokerBackCount = 6;

    public void InitUI()
    {
        foreach (var back in Enumerable.Range(0, MaxPokerBackCount))
        {
            var item = PartsOf(PCF.CreateObj(_pokerItem, _pokerList));
            item.pokerIcon.Sprite = PokerCF.LoadPokerBack(back + 1);
            item.self.Clicked += () => OnSelectPokerBack(back);
        }
        MarkChoice();
    }

    /// <summary>Chooses an item, counted from 0; the stored backs count from 1.</summary>
    public void OnSelectPokerBack(int back)
    {
        // Stored before the mark and the message, as both MarkChoice and the listeners read it
        // back. Item 2, the third, is stored as 3.
        PlayerGOD.w.PokerBackIndex = back + 1;
        MarkChoice();
        MessageManger.SendMessage(VPGameEvent.PokerBackChange);
    }

    public void ClossUI() => ClosePopUp(UITypeDefine.VPColorThemeUI);

    protected override void Start() => InitUI();

    protected override void OnCloseClick() => ClossUI();

    protected override void OnBackClick() => ClossUI();

    PokerItem_IC PartsOf(Node item) => item.GetItemCtrl(this, node => new PokerItem_IC(node))!;

    /// <summary>
    /// Sets every mark, so the previous choice is cleared in the same pass.
    /// </summary>
    void MarkChoice() => _pokerList.OprationChilds((back, item) => PartsOf(item).point.Active = PlayerGOD.r.PokerBackIndex == back + 1);

    sealed class PokerItem_IC(Node item)
    {
        public readonly Button self = item.Require<Button>();
        public readonly Image pokerIcon = item.Require<Image>("PokerIcon");
        public readonly Node point = item.Require("Point");
    }
}
