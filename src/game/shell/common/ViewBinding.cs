namespace Quoxvale;

/// <summary>The base of a screen's "_Base" class: when the screen is created it finds its widgets, then wires them.</summary>
public abstract class ViewBinding : Component
{
    protected override void Awake()
    {
        FindObjs();
        InitUIEvent();
    }

    protected abstract void FindObjs();

    protected virtual void InitUIEvent()
    {
    }
}
