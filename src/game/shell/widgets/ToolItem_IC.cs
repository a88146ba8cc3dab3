using Bingo.Core;
using Bingo.Vantor;

namespace Quoxvale;

/// <summary>One reward in a popup: its picture over its amount.</summary>
public sealed class ToolItem_IC(Node self)
{
    public readonly Image icon = self.Require<Image>("Icon");
    public readonly Label value = self.Require<Label>("Value");

    public void Show(ItemType type, string amount)
    {
        icon.ShowAtNativeSize(BVPCD.LoadItemTypeSprite(type));
        value.Text = amount;
    }
}
