namespace Quoxvale.Benchmarks;

/// <summary>The worst frame of a screen's opening, and the part of it that was not drawing.</summary>
sealed record Opening(string Screen, double WorstMs, double UpdateMs);

/// <summary>Draws every frame from the start of the game, and charges each to the screen or dialog that has just appeared.</summary>
sealed class Openings
{
    const float OpeningSeconds = 1;
    const string Loading = "(start, behind the loading screen)";
    const string Between = "(all other frames)";

    readonly OrderedDictionary<string, Opening> worst = [];
    List<Node> shown = [];
    string latest = Between;
    double latestTime;

    /// <summary>Each visit has a new process, so whatever it opens is opened for the first time.</summary>
    public static List<Opening> Watch(Action<GameDriver> visit, PlayOptions? options = null) => Play.Empty(game =>
    {
        var openings = new Openings();
        game.Stepped += () => openings.Charge(game.LastSample);
        game.Measure(() =>
        {
            game.Launch();
            visit(game);
        });
        return openings.worst.Values.ToList();
    }, (options ?? new()) with { Timeout = TimeSpan.FromMinutes(15) });

    /// <summary>The screens of the UI manager, or else the scene, and the overlay's windows.</summary>
    static List<Node> ShownScreens()
    {
        var screens = (Stage.Find("UIRoot") ?? Stage.Root).Children;
        var windows = Stage.Find<TipUIManagerCtrl>()?.Node.Children.Where(node => node.Find("Dimmer") is not null) ?? [];
        return [.. screens.Concat(windows).Where(node => node.Active && node.Get<TipUIManagerCtrl>() is null)];
    }

    void Charge(FrameSample frame)
    {
        var now = ShownScreens();
        if (now.Except(shown).LastOrDefault() is { } opened)
            (latest, latestTime) = (opened.Name, Clock.UnscaledTime);
        shown = now;
        var screen = now.Exists(node => node.Name == "LoadingUI") || Clock.Frame < 3 ? Loading
            : Clock.UnscaledTime - latestTime < OpeningSeconds ? latest
            : Between;
        if (frame.Whole.TotalMilliseconds > (worst.GetValueOrDefault(screen)?.WorstMs ?? 0))
            worst[screen] = new(screen, frame.Whole.TotalMilliseconds, frame.Update.TotalMilliseconds);
    }
}

static class OpeningSteps
{
    /// <summary>Clicks each control in turn, and gives what it opens or closes the time to do so.</summary>
    public static void Peek(this GameDriver game, params string[] controls)
    {
        foreach (var control in controls)
        {
            game.Wait(0.5f);
            game.Click(control);
            game.Wait(0.7f);
        }
    }
}
