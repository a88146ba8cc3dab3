using System.Collections;
using System.Reflection;

namespace Quoxvale.Driver;

/// <summary>
/// Looks on inside a published game, for a script that plays it from outside. It changes nothing: a few times a second it writes
/// the frame count, the player's figures, whether the lobby's arrival has run to its end, and the place of everything clickable to
/// a file, one to a line.
/// </summary>
public sealed class WindowProbe(string reportFile) : Component
{
    public const string ReportVariable = "QUOXVALE_REPORT";

    const double Interval = 0.2;

    HashSet<string> lastControls = [];
    double nextReport;

    internal static void Attach()
    {
        var node = Nodes.Group(nameof(WindowProbe)).With(new WindowProbe(Environment.GetEnvironmentVariable(ReportVariable)!));
        node.Persistent = true;
        node.SetParent(Stage.Root);
    }

    protected override void LateUpdate()
    {
        // The first report tells that the first frame has been shown.
        if (Clock.Frame < 2 || Clock.UnscaledTime < nextReport)
            return;
        nextReport = Clock.UnscaledTime + Interval;
        var draft = reportFile + ".new";
        File.WriteAllLines(draft, Report());
        File.Move(draft, reportFile, overwrite: true);
    }

    IEnumerable<string> Report()
    {
        yield return $"frame {Clock.Frame}";
        var nodes = Stage.Root.Subtree(includeInactive: false);
        var controls = nodes.Select(DescribeControl).OfType<string>().ToHashSet();
        // A control that is still moving would be gone by the time the click arrives.
        foreach (var control in controls.Intersect(lastControls))
            yield return control;
        lastControls = controls;
        // Reading a record loads it, which is the game's own business until it has opened the save.
        if (!AccountDataManager.isInit)
            yield break;
        foreach (var figure in Figures(PlayerGD.r).Concat(Figures(PlayerGOD.r)))
            yield return figure;
        // The lobby takes clicks between the steps of its arrival, while the next of its dialogs is still to come.
        yield return $"figure {nameof(ProjectMessage.LevelMapTaskFinish)} {(PCF.TaskIsFinish(LevelMapCommonLogic.LevelMapTask) ? 1 : 0)}";
    }

    /// <summary>The place is in pixels from the top left of a window of the default size.</summary>
    static string? DescribeControl(Node node)
    {
        var takesInput = node.Components.Any(component => component is IClickHandler or IPressHandler or IDragHandler);
        if (!takesInput || IsFadedOut(node) || GameDriver.AimAt(node) is not { } aim)
            return null;
        var pixel = new Viewport((int)Stage.DefaultCanvasSize.X, (int)Stage.DefaultCanvasSize.Y).ToPixel(aim);
        return $"control {pixel.X:F0} {pixel.Y:F0} /{node.Path}";
    }

    /// <summary>
    /// A dialog that has played its closing clip lingers unseen until it is destroyed, so a click sent at it would land on
    /// whatever is behind by the time it arrives.
    /// </summary>
    static bool IsFadedOut(Node node)
    {
        for (var step = node; step is not null; step = step.Parent)
            if (step.Alpha <= 0)
                return true;
        return false;
    }

    /// <summary>A record's numbers, and the lengths of its lists.</summary>
    static IEnumerable<string> Figures(object record) =>
        from field in record.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        let value = field.GetValue(record)
        where value is int or long or ICollection
        select $"figure {field.Name} {(value as ICollection)?.Count ?? value}";
}
