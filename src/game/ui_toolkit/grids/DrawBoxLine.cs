/*
 * Remembers one outline material, so that ShowBoxLine can put it back after ClearnBoxLine has
 * taken it off the image.
 */
namespace CFramework;

/// <summary>Switches the outline of the image on its node.</summary>
public class DrawBoxLine : Component
{
    public bool isDrawBox;

    BoxOutline? boxlineMatri;

    Image? image => Node.Get<Image>();

    public void UpdateScaleRate(float rate) => (image?.Material as BoxOutline)?.ScaleRate = rate;

    public void ClearnBoxLine() => image?.Material = null;

    public void SetBoxlineMatri(BoxOutline? boxlineMatri, bool isShow)
    {
        this.boxlineMatri = boxlineMatri;
        // Without isShow the image keeps its current material; only the stored one changes.
        if (isShow)
            ShowBoxLine();
    }

    public void ShowBoxLine()
    {
        if (boxlineMatri is not null)
            image?.Material = boxlineMatri;
    }
}
