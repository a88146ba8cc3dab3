namespace VideoPoker;

/// <summary>The base of a tutorial step's screen. A step's clips take things out, so played backwards they bring them in.</summary>
public class TouristGuideUICtrl : Component
{
    protected const float ClipTime = 0.5f;

    public ITouristGuide? touristGuideUI;
    public GameAsset? myToutistUIAsset;
    public int nowTouristGuideIndex;

    protected static void BringIn(Node? obj) => obj.IfAlive()?.Get<ClipPlayer>()?.ReserverPlay();

    protected static void TakeOut(Node? obj) => obj.IfAlive()?.Get<ClipPlayer>()?.OrderPlay();

    protected void After(float seconds, Action action) => SchudleManger.I.Schudle(action, seconds, this);

    protected void CloseStep() => UIManager.I.Close(myToutistUIAsset);
}
