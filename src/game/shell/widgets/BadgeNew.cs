namespace Quoxvale;

/// <summary>A badge for something new; it hides itself when it starts.</summary>
public sealed class BadgeNew : Component
{
    public string badgeID = "";

    protected override void Start() => Node.Active = false;
}
