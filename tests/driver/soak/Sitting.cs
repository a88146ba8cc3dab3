namespace Quoxvale.Driver;

/// <summary>What to play between one start of the game and its end.</summary>
/// <param name="Seed">Decides every move.</param>
/// <param name="Tiles">The tiles to visit, by their place in the lobby.</param>
/// <param name="Seconds">The game time to spend on each.</param>
/// <param name="Expected">What the last sitting on this save left.</param>
public sealed record SittingPlan(int Seed, int[] Tiles, float Seconds, Balances? Expected = null);

/// <summary>What a sitting did, and the balances it left.</summary>
public sealed record SittingReport(Balances Left, double Seconds, int Moves, string[] Tiles, string[] Controls);

/// <summary>The random player's time from one start of the game to its end, with all that must hold meanwhile.</summary>
public sealed class Sitting
{
    /// <summary>Seconds of game time; enough to sit through the slowest round on the way.</summary>
    const float LongestWayBack = 900;
    const float LobbyTime = 15;

    static readonly long[] Fortunes = [0, 7, 3000, 100_000, 100_000, 50_000_000, 50_000_000, 9_000_000_000];

    readonly GameDriver game;
    readonly RandomPlayer player;
    readonly IFrontEnd front;
    readonly List<string> visited = [];

    Sitting(GameDriver game, int seed)
    {
        this.game = game;
        player = new RandomPlayer(game, seed);
        front = game.Options.Launch.Legacy ? new LegacyFrontEnd(game) : new CasinoFrontEnd(game);
    }

    /// <summary>
    /// Plays a game that has just been launched, and closes it in the middle of whatever is going on by then. A click on "quit" does not
    /// end it earlier, so every tile of the plan is visited.
    /// </summary>
    public static SittingReport Play(GameDriver game, SittingPlan plan)
    {
        var sitting = new Sitting(game, plan.Seed);
        try
        {
            return sitting.Play(plan);
        }
        catch (DriverException failure)
        {
            var picture = Path.Combine(game.Options.PictureFolder, $"soak-{plan.Seed}");
            game.Picture(picture);
            throw new DriverException(
                $"{failure.Message}\nAt {Clock.UnscaledTime:F2} s ({picture}.png), after:\n{sitting.player.RecentMoves}");
        }
    }

    SittingReport Play(SittingPlan plan)
    {
        game.WaitUntil(() => front.HasStarted);
        if (plan.Expected is not null && front.Balances != plan.Expected)
            throw new DriverException($"The game was left with {plan.Expected} and restarted with {front.Balances}.");

        PlayFor(player.Between(0, LobbyTime));
        foreach (var tile in plan.Tiles)
            Visit(tile, plan.Seconds);
        if (player.OneIn(2))
            ReturnToLobby();

        var before = front.Balances;
        Stage.Quit();
        if (front.Balances.Coins < before.Coins)
            throw new DriverException($"Closing the game turned {before} into {front.Balances}.");
        return new(front.Balances, Clock.UnscaledTime, player.Moves, [.. visited], [.. player.ControlsUsed]);
    }

    /// <summary>Enters the tile again whenever a move has led back to the lobby, until the time is up.</summary>
    void Visit(int tile, float seconds)
    {
        var end = Clock.UnscaledTime + seconds;
        do
        {
            ReturnToLobby();
            if (player.OneIn(2))
                front.SetCoins(Fortunes[(int)player.Between(0, Fortunes.Length) % Fortunes.Length]);
            var name = front.ClickTile(tile);

            // Left to itself, the player leaves so soon that few rounds are ever finished.
            player.Avoids = player.OneIn(3) ? _ => false : front.LeavesGame;
            PlayFor(3);
            if (!front.ShowsLobby)
                visited.Add(name);
            PlayFor(end - Clock.UnscaledTime, until: () => front.ShowsLobby);
        } while (Clock.UnscaledTime < end);
    }

    void PlayFor(double seconds, Func<bool>? until = null)
    {
        for (var end = Clock.UnscaledTime + seconds; Clock.UnscaledTime < end && until?.Invoke() != true;)
        {
            player.Move();
            Check();
        }
    }

    void ReturnToLobby()
    {
        var end = Clock.UnscaledTime + LongestWayBack;
        while (!RestsInLobby())
        {
            if (Clock.UnscaledTime > end)
                throw new DriverException($"The lobby was not reached within {LongestWayBack} s.");
            StepBack();
            Check();
        }
        front.CheckLobby();
    }

    /// <summary>A dialog may still be on its way, so the lobby must stay free for a moment.</summary>
    bool RestsInLobby() => front.IsLobbyFree && !game.TryWaitUntil(() => !front.IsLobbyFree, within: 1);

    void StepBack()
    {
        if (!player.OneIn(5) && (player.TryClick(front.LeavesGame) || player.TryClick(front.LeadsBack)))
            return;
        // No way back shows while a round is on or a question is open: playing on gets there.
        if (front.ShowsLobby && !player.OneIn(10))
            game.Wait(0.5f);
        else
            player.Move();
    }

    void Check()
    {
        game.CheckLog();
        if (front.Balances is { Coins: < 0 } or { Gems: < 0 } or { Powers: < 0 })
            throw new DriverException($"The player is overdrawn: {front.Balances}.");
    }
}
