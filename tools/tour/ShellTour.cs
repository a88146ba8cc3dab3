namespace Quoxvale.Tour;

static class ShellTour
{
    [Walk]
    static void Start() => Play.Run(game => game.Picture("shell-start"));
}
