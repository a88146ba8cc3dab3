/// <summary>The runtime calls this before the game's Main when DOTNET_STARTUP_HOOKS names the driver.</summary>
static class StartupHook
{
    public static void Initialize() => Quoxvale.Driver.WindowProbe.Attach();
}
