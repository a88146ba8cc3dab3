namespace VideoPoker;

/// <summary>Finishes tutorial steps by itself after a delay.</summary>
public sealed class ToristAutoFinish : Component
{
    public float dealy = 1;
    public int[] autoFinish = [];
    public TemplateEvent? finishEvent;

    public void AutoFinish()
    {
        finishEvent?.Invoke(Node);
        Array.ForEach(autoFinish, TouristGuideManager.Finish);
    }

    public void Cancel() => SchudleManger.I.UnSchudle(AutoFinish);

    /// <summary>A listener for templates that want nothing to happen.</summary>
    public void AutoFinish4()
    {
    }

    protected override void Start() => SchudleManger.I.Schudle(AutoFinish, dealy, this);
}
