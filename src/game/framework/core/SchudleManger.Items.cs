/*
 * Holds the kinds of work that the scheduler keeps in one list: a single call after some seconds,
 * a repeated call, and a single call after some frames. In a pass the scheduler drops an item that
 * IsGone, calls Run on an unpaused one that IsDue, and only then calls Advance on what is left.
 * Run ends the item by returning false or by throwing.
 */
namespace CFramework;

public sealed partial class SchudleManger
{
    /// <summary>Forgives the rounding of summed frame times, so that sixty frames of a sixtieth make a second.</summary>
    const double TimeTolerance = 1e-6;

    abstract class SchudelItem
    {
        /// <summary>The item's age in seconds; a double, since a float would drift over a day of frames.</summary>
        protected double passTime;

        public bool isStop;
        public bool destroyed;

        public virtual bool IsGone => destroyed;

        public abstract bool IsDue { get; }

        /// <returns>Whether the item stays.</returns>
        public abstract bool Run();

        public virtual void Advance(float seconds) => passTime += seconds;
    }

    sealed class SampleItem(Action action, float delayTime, object? attacheObj) : SchudelItem
    {
        public Action Action => action;

        public override bool IsGone => destroyed || attacheObj is SceneObject { IsDestroyed: true };

        public override bool IsDue => passTime + TimeTolerance >= delayTime;

        public override bool Run()
        {
            action();
            return false;
        }
    }

    sealed class LoopItem(Func<float, int, bool> action, float interval, bool immediately, Action? finshCallback) : SchudelItem
    {
        /// <summary>
        /// The extra second makes the first pass find the loop due, whatever the interval.
        /// </summary>
        double perTimeFlag = immediately ? interval + 1 : 0;
        int callTimes;

        public Func<float, int, bool> Action => action;

        public override bool IsDue => perTimeFlag + TimeTolerance >= interval;

        public override bool Run()
        {
            // The overshoot is dropped, not carried over: at 0.4 s a frame, an interval of 1 s
            // fires at 1.2 s, then at 2.4 s.
            perTimeFlag = 0;
            if (action((float)passTime, ++callTimes))
                return true;
            // Reached only when the action returns false; a cancelled loop or one that throws
            // skips it.
            FunHelper.SafeInvoke(finshCallback);
            return false;
        }

        public override void Advance(float seconds)
        {
            base.Advance(seconds);
            perTimeFlag += seconds;
        }
    }

    sealed class FrameItem(Action? action, int waitFrame) : SchudelItem
    {
        int passFrame;

        public override bool IsDue => passFrame >= waitFrame;

        public override bool Run()
        {
            action?.Invoke();
            return false;
        }

        /// <summary>
        /// Counts passes, not seconds: a wait of 1 is not due in the pass that first sees it, but
        /// in the next.
        /// </summary>
        public override void Advance(float seconds) => passFrame++;
    }
}
