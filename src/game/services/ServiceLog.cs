namespace Quoxvale;

static class ServiceLog
{
    /// <summary>Ordinary traffic. It shows from the log level Warning on, but below that level it is no problem withheld.</summary>
    public static void Traffic(string line)
    {
        if (AppConfigs.logLevel <= MyLogLevel.Warning)
            Util.LogWarning(line);
    }
}
