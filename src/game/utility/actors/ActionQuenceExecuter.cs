namespace ClientServerLib;

/// <summary>Advances timed queues each time its owner ticks it.</summary>
public class ActionQuenceExecuter
{
    /// <summary>Receives the failures of callbacks that have no handler of their own.</summary>
    public Action<Exception>? DefaultOnException;

    readonly List<ActionQuence> allQunece = [];

    public void AddQuence(ActionQuence? quence)
    {
        if (quence is not null)
            allQunece.Add(quence);
    }

    public void Update()
    {
        var now = TimeHelper.NowMillisecond();
        for (var i = allQunece.Count - 1; i >= 0; i--)
        {
            if (allQunece[i].Execte(now, DefaultOnException))
                allQunece.RemoveAt(i);
        }
    }
}
