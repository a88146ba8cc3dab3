using System.Globalization;

namespace CFramework;

/// <summary>A cell of a <see cref="DragFixCountGrid"/>: an image whose first child shows a number.</summary>
public class ColorGridNode : GridNode
{
    const float FontSizePerWidth = 0.5f;

    public Node? obj;
    public Label? text;
    public Image? image;

    protected Material? _boxMaterial;
    protected int _textStartSize;

    public void Init(Node? touchObj)
    {
        if (touchObj.IsMissing())
            return;
        obj = touchObj;
        text = obj.Children.FirstOrDefault()?.Get<Label>();
        image = obj.Get<Image>();
        _textStartSize = (int)(text?.FontSize ?? 0);
        _boxMaterial = image?.Material;
        UpdateTouchObjPos();
        UpdateText();
    }

    public void UpdateTouchObjPos() => obj.IfAlive()?.LocalPosition = pos;

    public void UpdateText() => SetText(dataIndex.ToString(CultureInfo.InvariantCulture));

    /// <summary>Sizes the number to the cell's width, which already includes any zoom; the argument is not needed.</summary>
    public void ScaleText(float value) => text.IfAlive()?.FontSize = MathF.Round(width * FontSizePerWidth);

    public void SetText(string value) => text.IfAlive()?.Text = value;

    public void SetColor(Color color) => image.IfAlive()?.Color = color;

    public void ShowHiddenText(bool isShow) => text.IfAlive()?.Node.Active = isShow;

    public void ShowHiddenBox(bool isShow) => image.IfAlive()?.Material = isShow ? _boxMaterial : null;
}
