namespace Quoxvale.Benchmarks;

static class ShellBenchmark
{
    /// <summary>Turning pages while gems fly, then the store opening and closing over the tiles.</summary>
    [Frames("lobby")]
    static FrameCost Lobby() => Play.Run(game =>
    {
        game.ReachLobby();
        game.Measure(() => Browse(game));
        return game.Measure(() => FunHelper.Do(_ => Browse(game), 3));
    });

    static void Browse(GameDriver game)
    {
        game.Click("Bottom/AdEarn");
        foreach (var notches in new[] { -1, 1 })
        {
            game.Wheel("LevelPageList", notches);
            game.Wait(1);
        }
        game.Click("Buybutton");
        game.Wait(1);
        game.Click("GameChargeUI/CloseButton");
        game.Wait(1);
    }
}
