using Quoxvale;

namespace CFramework;

/// <summary>A developer's probe of the coin flight and the file upload. It does something only where it is put on a template.</summary>
public class MyMachineTest : Component
{
    const int Coins = 5;
    const float UploadDelay = 1;

    public Node? startPos;
    public Node? endPos;
    public Sprite? sprite;

    /// <summary>An end that is not set is the component's own node.</summary>
    public void FlyObjTest() => TipUIManagerCtrl.I.MultipleFlyObj(new TipUIManagerCtrl.MultipleFlyData
    {
        objType = TipUIManagerCtrl.FlyObjType.Coin,
        moveType = TipUIManagerCtrl.FlyMoveType.Bezier,
        startPos = (startPos ?? Node).Position,
        endPos = (endPos ?? Node).Position,
        count = Coins,
    });

    public void UpLoadFileTest() =>
        WWWResouceMannager.I.UpLoadFile(ProjectDefine.UploadGameFileUrl, sprite?.EncodeJpeg(), "gameId_Puzzle",
            (succeeded, info) => Log.Info((succeeded ? "upload success! info:" : "upload error! info:") + info));

    protected override void Start() => SchudleManger.I.Schudle(UpLoadFileTest, UploadDelay, this);
}
