namespace CFramework;

/// <summary>Plays the image on its node as a sheet of frames. Images that share the material share these settings.</summary>
public class SpriteAnimatonCtrl : Component
{
    public int widthCount;
    public int heightCount;
    public int allCount;
    public float speed = 1;
    public SheetAnimation? animationMaterial;

    protected override void Start()
    {
        var sheet = animationMaterial ??= new SheetAnimation();
        (sheet.Speed, sheet.Columns, sheet.Rows, sheet.Frames) = (speed, widthCount, heightCount, allCount);
        Node.Require<Image>().Material = sheet;
    }
}
