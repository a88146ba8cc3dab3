using static Quoxvale.Engine.Nodes;

namespace Quoxvale;

/// <summary>The game's one entry point, for the window and the test driver alike.</summary>
public static class Casino
{
    /// <summary>Called once before the first frame, with the data folder set. Throws <see cref="LaunchException"/> to refuse.</summary>
    public static void Launch(LaunchOptions options)
    {
        Assets.AddPacks(typeof(Casino).Assembly);
        Assets.Add("Title", () => new Scene(TitleScreen));
        Stage.LoadScene("Title");
    }

    static Node TitleScreen() =>
        Layer("Title",
            Backdrops.Behind(Backdrops.Night),
            Label.Title("Name", App.Name, 96),
            Button.Green("Play", "PLAY").At(0, -145).With<Button>(button => button.Clicked += () => button.Interactable = false));
}
