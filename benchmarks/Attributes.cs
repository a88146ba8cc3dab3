namespace Quoxvale.Benchmarks;

/// <summary>Marks a static method that plays one screen and returns its <see cref="FrameCost"/>: a row of "frames".</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class FramesAttribute(string screen) : Attribute
{
    public string Screen { get; } = screen;
}

/// <summary>Marks a static method that visits screens and dialogs through <see cref="Openings.Watch"/>: rows of "openings".</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class OpeningsAttribute(string visit) : Attribute
{
    public string Visit { get; } = visit;
}

/// <summary>Marks a static method that times a piece of game logic and returns its figures as text: a row of "rules".</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class RulesAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
