namespace LegacyVideoPoker;

/// <summary>The four scenes of the older video-poker front end, which <c>--legacy</c> starts in place of the casino.</summary>
public sealed class LegacyScenes : IContentPack
{
    public const string Start = "start";
    public const string Lobby = "modeSelection";
    public const string OneHand = "game";
    public const string MultiHand = "game_multi";

    public static Vector2 CanvasSize => new(1920, 1080);

    /// <summary>The window opens in the canvas's shape, at a size that fits most screens.</summary>
    public static Vector2 WindowSize => new(1280, 720);

    public void Register()
    {
        Add(Start, StartTemplate.Build);
        Add(Lobby, LobbyTemplate.Build);
        Add(OneHand, TableTemplates.OneHand);
        Add(MultiHand, TableTemplates.MultiHand);
    }

    static void Add(string name, Func<Node> build) => Assets.Add(name, () => new Scene(build) { CanvasSize = CanvasSize });
}
