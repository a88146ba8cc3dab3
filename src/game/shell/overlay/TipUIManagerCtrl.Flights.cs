/*
 * Copies template nodes onto the overlay and animates the copies with tweens. The MultipleFlyObj
 * overloads pack their arguments into a MultipleFlyData, from which one sequence starts the icons
 * in turn; StartIcon then gives each icon a tween that asks PathPoint for its position. The
 * ShowFlyText and ShowFlyIconText methods fill in a copy and hand it to Float, which raises it,
 * fades it and destroys it.
 */
namespace Quoxvale;

// Icons that fly across the screen, and texts that float up.
public sealed partial class TipUIManagerCtrl
{
    public const float FloatHeight = 50;
    const float FloatTime = 1.5f;
    const float FloatFadeTime = 0.3f;
    const float ScaleTime = 1;

    /// <summary>The built-in icons; each is a child of the overlay's "MulitpFlyObjs".</summary>
    public enum FlyObjType { None, Coin, Diamon, Xp, Power }

    public enum FlyMoveType { Line, Curve, Bezier }

    /// <summary>A request to fly icons, one after another, between two points of the screen.</summary>
    public sealed class MultipleFlyData
    {
        /// <summary>What flies; without one, the built-in icon of <see cref="objType"/>.</summary>
        public Node? template;

        public FlyObjType objType;
        public int count = 1;
        /// <summary>
        /// Caps the icons, not the amount they stand for: a count of 20 still flies 7.
        /// </summary>
        public int maxCount = 7;

        /// <summary>Seconds of one icon's flight.</summary>
        public float time = 1;

        /// <summary>Seconds between the starts of two icons.</summary>
        public float interval = 0.2f;

        public Vector2 startPos;
        public Vector2 endPos;
        /// <summary>
        /// When false, the icon stays where it landed and the caller has to remove it, for instance
        /// in perFinish.
        /// </summary>
        public bool isDestroy = true;
        public FlyMoveType moveType = FlyMoveType.Bezier;
        /// <summary>
        /// Runs once the icon is placed at the start, before its flight tween is made; the index
        /// counts from 0.
        /// </summary>
        public Action<int, Node>? perStart;
        public Action<int, Node>? perFinish;
        public Action? finish;
    }

    public void MultipleFlyObj(MultipleFlyData flyData)
    {
        // A given template that is no longer alive falls back to the built-in icon. With neither,
        // nothing flies and finish is not called.
        if ((flyData.template.IfAlive() ?? _mulitpFlyObjs.Find(flyData.objType.ToString())) is not { } template)
            return;
        var flight = Tweens.Sequence(Node);
        // A negative count is raised to 0, as Enumerable.Range throws on one. No icon flies then,
        // but finish still follows after the flight time.
        foreach (var index in Enumerable.Range(0, Math.Max(0, Math.Min(flyData.count, flyData.maxCount))))
            flight.Call(() => StartIcon(flyData, template, index)).Wait(flyData.interval);
        // The wait after the last start is included. With 3 icons, an interval of 0.2 and a time
        // of 1, they start at 0, 0.2 and 0.4, the last lands at 1.4, and finish is called at 1.6.
        flight.Wait(flyData.time).Call(flyData.finish);
    }

    public void MultipleFlyObj(FlyObjType type, Vector2 start, Vector2 end, int count, Action? finish = null) =>
        MultipleFlyObj(new() { objType = type, startPos = start, endPos = end, count = count, finish = finish });

    public void MultipleFlyObj(FlyObjType type, Vector2 start, Vector2 end, int count, Action<int, Node> perStart) =>
        MultipleFlyObj(new() { objType = type, startPos = start, endPos = end, count = count, perStart = perStart });

    public void MultipleFlyObj(Node template, Vector2 start, Vector2 end, int count, Action? finish = null) =>
        MultipleFlyObj(new() { template = template, startPos = start, endPos = end, count = count, finish = finish });

    /// <summary>
    /// The scaling takes ScaleTime, which equals the default flight time used here, so an icon
    /// reaches its end scale as it lands.
    /// </summary>
    public void MultipleFlyObjScale(Node template, Vector2 start, Vector2 end, int count, float endScale, Action? finish = null) =>
        MultipleFlyObj(new()
        {
            template = template,
            startPos = start,
            endPos = end,
            count = count,
            finish = finish,
            perStart = (_, icon) => icon.ScaleTo(endScale, ScaleTime),
        });

    public void ShowFlyText(Vector2 position, string text, float moveheight = FloatHeight, Node? container = null, Node? template = null)
    {
        var copy = PCF.CreateObj(template ?? _flyTipText, container ?? _tempObj, position);
        foreach (var label in copy.GetAllInChildren<Label>())
            label.Text = text;
        Float(copy, moveheight);
    }

    public void ShowFlyText(Vector2 position, string text, Node container) => ShowFlyText(position, text, FloatHeight, container);

    public void ShowFlyIconText(
        Vector2 position, Sprite? sprite, string text, float moveheight = FloatHeight, Node? template = null, Node? container = null)
    {
        // The position is converted into the overlay's own space, not the container's, so another
        // container has to share that space for the text to appear in place.
        var copy = PCF.CreateLocalObj(template ?? _flyIconText, container ?? _tempObj, Node.ToLocal(position));
        IconValueCtrl.SetActiveIcon(copy, sprite is not null);
        IconValueCtrl.SetIcon(copy, sprite);
        IconValueCtrl.SetValue(copy, text);
        Float(copy, moveheight);
    }

    public void ShowFlyIconText(Vector2 position, Sprite? sprite, string text, Node template) =>
        ShowFlyIconText(position, sprite, text, FloatHeight, template);

    static void Float(Node copy, float height)
    {
        copy.Alpha = 0;
        copy.FadeTo(1, FloatFadeTime);
        // The copy fades in until 0.3 s, stays opaque, and fades out from 1.2 s to 1.5 s, just as
        // the rise ends and destroys it.
        copy.FadeTo(0, FloatFadeTime).After(FloatTime - FloatFadeTime);
        copy.MoveLocalYTo(copy.LocalPosition.Y + height, FloatTime).Eased(Ease.OutCirc).OnComplete(copy.Destroy);
    }

    void StartIcon(MultipleFlyData flyData, Node template, int index)
    {
        // The template may have been destroyed between the request and this icon's turn.
        if (template.IsMissing())
            return;
        var icon = PCF.CreateObj(template, _tempObj, flyData.startPos);
        flyData.perStart?.Invoke(index, icon);
        DoFlyObjFly(icon, flyData).OnComplete(() =>
        {
            // The callback comes before the destruction so that it can still use the icon. It may
            // destroy the icon itself, hence the check below.
            flyData.perFinish?.Invoke(index, icon);
            if (flyData.isDestroy)
                icon.IfAlive()?.Destroy();
        });
    }

    static ValueTween DoFlyObjFly(Node icon, MultipleFlyData flight) =>
        Tweens.Value(0, 1, flight.time, t => icon.Position = PathPoint(flight.moveType, flight.startPos, flight.endPos, t), icon)
            .Eased(Ease.Linear);

    /// <summary>Where an icon is at share <paramref name="t"/> of its time. The curved paths bend on the shorter axis.</summary>
    internal static Vector2 PathPoint(FlyMoveType path, Vector2 start, Vector2 end, float t)
    {
        var way = end - start;
        // Indexes into the vector: 0 is X and 1 is Y. The longer axis is along; on a tie, that is
        // X.
        var (along, across) = Math.Abs(way.X) < Math.Abs(way.Y) ? (1, 0) : (0, 1);
        // A Bezier path moves evenly along the longer axis; the others slow down towards the end,
        // being three quarters of the way at half time.
        var point = Vector2.Lerp(start, end, path == FlyMoveType.Bezier ? t : Ease.OutQuad.At(t));
        if (path == FlyMoveType.Curve)
        {
            // InOutBack leaves the range 0 to 1 near both ends, so the icon swings slightly past
            // the start and end on this axis.
            point[across] = float.Lerp(start[across], end[across], Ease.InOutBack.At(t));
        }
        else if (path == FlyMoveType.Bezier)
        {
            // The bulge is at least a third of the long way, so that a nearly straight flight
            // still bends. From (0, 0) to (300, 30) it is the larger of 30 and 100, which puts the
            // control value at Y 100, beyond the end.
            var bulge = Math.Max(Math.Abs(way[across]), Math.Abs(way[along]) / 3);
            var control = start[across] + (way[across] < 0 ? -bulge : bulge);
            point[across] = (float)MathHelper.BezierCurve(start[across], control, end[across], t);
        }
        return point;
    }
}
